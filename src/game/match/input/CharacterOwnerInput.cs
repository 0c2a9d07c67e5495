namespace Hurlbat.Game.Match;

/// <summary>The local human's stick and buttons, with directions taken as the camera sees them.</summary>
public sealed class CharacterOwnerInput : CharacterInput
{
    /// <summary>The share of its travel from which the stick gives full speed.</summary>
    private const float FullDeflection = 0.35f;

    private Entity camT = null!;
    private Walker controller = null!;

    public override bool GetAttackDown() => App.Input.ButtonDown(Controls.Fire1);

    public override bool GetRollDown() => App.Input.ButtonDown(Controls.Fire2);

    public override bool GetSwordDown() => App.Input.ButtonDown(Controls.Fire3);

    public override Vector3 GetMove()
    {
        var move = FromStick(0);
        return move / Math.Max(move.Length(), FullDeflection);
    }

    public override Vector3 GetRotate() => FromStick(App.Input.Axis(Controls.MouseX));

    public override float GetSpeed() => controller.Velocity.Length();

    protected override void OnCreate()
    {
        camT = App.Stage.MainCamera!.Entity;
        controller = Entity.Require<Walker>();
    }

    private Vector3 FromStick(float extraSideways) =>
        camT.Forward.Flat().Normalized() * App.Input.Axis(Controls.Vertical)
        + camT.Right * (App.Input.Axis(Controls.Horizontal) + extraSideways);
}
