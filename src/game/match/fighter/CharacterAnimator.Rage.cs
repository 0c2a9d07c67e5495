namespace Hurlbat.Game.Match;

// Kills in quick succession fill a meter. While a full one drains, throws cost no axes.
public sealed partial class CharacterAnimator
{
    /// <summary>The glow of a raging body and of burning axes.</summary>
    public Material? rageMat;

    /// <summary>The meter, 0 to 1. Online it lives on the owner's device alone.</summary>
    public float currentRage;

    /// <summary>What a kill adds to the meter.</summary>
    public float rageAdd = 0.2f;

    /// <summary>What the meter loses a second, outside rage and in it.</summary>
    public float rageSpeed = 0.1f, rageFullSpeed = 0.2f;

    public bool isRage { get; set; }

    /// <summary>Seconds that a full meter lasts.</summary>
    public float RageSeconds => 1 / rageFullSpeed;

    public void ActivateRage()
    {
        SetRage(true);
        RageOn();
    }

    public void DeactivateRage()
    {
        SetRage(false);
        RageOff();
    }

    private void SetRage(bool on)
    {
        isRage = on;
        if (!IsLocalHuman)
            return;
        Screen.rageFullBar.Entity.Active = on;
        Screen.rageBar.Entity.Active = !on;
        App.RequireHub<IFightCamera>().Rage(on);
    }

    /// <summary>The look and sound of rage, which is all that other peers get of it.</summary>
    public void RageOn()
    {
        model.render.Overlay = rageMat;
        model.animator.SetBool(FighterAnimation.Armed, true);
        model.attackRoot.Active = model.reloadRoot.Active = true;
        if (!isTutorial)
            model.audioSource.PlayOnce(Hub.rageClip);
    }

    public void RageOff()
    {
        model.render.Overlay = null;
        ShowArmed();
        ShowAxes(inHand: bullet > 0);
        ShowSword(drawn: false);
    }

    private void GainRage()
    {
        if (online && !isPlayer)
            judgement.KillCredited();
        if (isRage || (online && !isPlayer))
            return;
        currentRage += rageAdd;
        if (currentRage < 1)
            return;
        currentRage = 1;
        ActivateRage();
        Tell(herald => herald.RageOn());
    }

    private void DrainRage()
    {
        if (currentRage <= 0)
            return;
        currentRage = Math.Max(0, currentRage - (isRage ? rageFullSpeed : rageSpeed) * FrameTime);
        if (!isRage || currentRage > 0)
            return;
        DeactivateRage();
        Tell(herald => herald.RageOff());
    }
}
