namespace Hurlbat.Game.Match;

/// <summary>Times every fighter's roll, and moves the local human.</summary>
public sealed class CharacterMotor : MatchComponent
{
    private const float NotRolling = -1;

    /// <summary>How eagerly the human turns toward the stick under the follow camera, per second.</summary>
    private const float FollowTurnRate = 1.5f;

    /// <summary>Metres a second, running and rolling.</summary>
    public float speed = 4, rollSpeed = 12;

    /// <summary>Seconds from the start of one roll to the earliest start of the next.</summary>
    public float rollRate = 2;

    public float rollDuration = 0.5f;

    /// <summary>Seconds of cool-down left. It goes on falling below 0.</summary>
    public float rollRateTime;

    /// <summary>The time at which the roll under way ends, or -1.</summary>
    public float rollDurationTime = NotRolling;

    private Entity xform = null!;
    private Walker? controller;
    private CharacterAnimator character = null!;
    private CharacterInput input = null!;
    private IBotMind? ai;
    private bool canChangeCam;

    /// <summary>The human's last movement, which a roll keeps to.</summary>
    private Vector3 move;

    public bool IsRolling() => rollDurationTime != NotRolling;

    protected override void OnCreate()
    {
        xform = Entity;
        controller = Entity.Get<Walker>();
        character = Entity.Require<CharacterAnimator>();
        input = Entity.Require<CharacterInput>();
        ai = Entity.Get<IBotMind>();
    }

    protected override void OnEnable()
    {
        rollRateTime = 0;
        rollDurationTime = NotRolling;
        // A battleground bot may have been frozen in mid-roll.
        if (ai is not null && Hub is { online: false, isSurvival: true })
            character.body.Active = true;
    }

    protected override void OnStart() => canChangeCam = App.Hub<IViewChoice>() is not null && !Hub.isBoss;

    protected override void OnFrame()
    {
        if (rollRateTime <= 0 && input.GetRollDown() && character.HandsFree)
            StartRoll();
        rollRateTime -= FrameTime;
        if (IsRolling() && Now >= rollDurationTime)
            EndRoll();
        if (character.IsLocalHuman && character.SwordReady)
            controller!.Move(Steer());
    }

    protected override void AfterFrame()
    {
        if (character.IsLocalHuman)
            Screen.UpdateRoll((rollRate - rollRateTime) / rollRate);
    }

    private void StartRoll()
    {
        character.Roll();
        ai?.RollStart();
        rollRateTime = rollRate;
        rollDurationTime = Now + rollDuration;
        character.body.Active = false;
        if (character.IsLocalHuman)
            move = input.GetMove();
    }

    private void EndRoll()
    {
        rollDurationTime = NotRolling;
        if (!character.isTutorial)
            character.body.Active = true;
        ai?.RollEnd();
    }

    /// <summary>Turns the human and gives the velocity for this frame.</summary>
    private Vector3 Steer()
    {
        if (IsRolling())
            return (move.Normalized() is var way && way != Vector3.Zero ? way : xform.Forward) * rollSpeed;

        if (!canChangeCam || App.Hub<IViewChoice>()!.isTop)
        {
            move = input.GetMove();
            if (move != Vector3.Zero)
                xform.Rotation = Rotations.Looking(move);
            return move * speed;
        }

        if (input.GetRotate() is var wanted && wanted != Vector3.Zero)
            xform.Rotation = Rotations.Lerp(xform.Rotation, Rotations.Looking(wanted), FollowTurnRate * FrameTime);
        return xform.Forward * speed * input.GetMove().Length();
    }
}
