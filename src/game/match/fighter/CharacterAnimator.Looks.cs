namespace Hurlbat.Game.Match;

// How a fighter's state shows on its model and on the interface. The rules and the remote calls share these.
public sealed partial class CharacterAnimator
{
    private const float QuickFade = 0.1f;
    private const float ThrowFade = 0.2f;

    private bool IsHeardUpClose => IsLocalHuman || isTutorial;

    /// <summary>Shows the level on the label and, for the local human, the level, energy and axes on the bars.</summary>
    public void ShowLevel()
    {
        hud?.UpdateLevel(info.level);
        if (!IsLocalHuman)
            return;
        Screen.InitLevel(info.level, currentEnergy);
        Screen.InitBullet(info.level, bullet);
    }

    /// <summary>The throw's animation has begun.</summary>
    public void AttackStart()
    {
        if (bullet <= 1)
            model.reloadRoot.Active = false;
    }

    /// <summary>An attack's animation is over. A fighter whose axes are gone draws its sword.</summary>
    public void AttackEnd()
    {
        ShowAxeInHand();
        ShowArmed();
        if (bullet == 0 && hasSword)
            ShowSword(drawn: true);
    }

    /// <summary>The hand has fetched the next axe.</summary>
    public void Reload()
    {
        ShowAxeInHand();
        model.reloadRoot.Active = bullet > 1;
    }

    public void Grunt()
    {
        if (IsHeardUpClose)
            model.GruntSound();
    }

    public void Pick()
    {
        if (IsHeardUpClose)
            model.audioSource.PlayOnce(Hub.itemClip);
    }

    private void ShowArmed() => model.animator.SetBool(FighterAnimation.Armed, bullet > 0 || hasSword);

    private void ShowAxeInHand()
    {
        model.attackPoint.Active = true;
        if (hasFire)
            model.FireOn();
    }

    private void ShowSword(bool drawn)
    {
        model.swordRoot.Active = drawn;
        model.sheathRoot.Active = hasSword && !drawn;
    }

    /// <summary>Whatever axe is not in the hand hangs at the belt.</summary>
    private void ShowAxes(bool inHand)
    {
        model.attackRoot.Active = inHand;
        model.reloadRoot.Active = bullet > (inHand ? 1 : 0);
    }

    private void ShowSwing()
    {
        model.animator.CrossFade(FighterAnimation.Sword, QuickFade);
        model.animator.Play(FighterAnimation.ExitAttack, FighterAnimation.UpperBody);
        ShowSword(drawn: true);
        ShowAxes(inHand: false);
    }

    private void ShowThrow()
    {
        model.animator.CrossFade(FighterAnimation.Attack, ThrowFade, FighterAnimation.UpperBody);
        if (hasSword)
            ShowSword(drawn: false);
        ShowAxes(inHand: true);
    }

    private void ShowAxeSpent()
    {
        if (IsLocalHuman && !isRage)
            Screen.RemoveBullet(bullet);
    }

    private void ShowAxeGone()
    {
        model.animator.SetBool(FighterAnimation.Reload, bullet > 0);
        if (bullet == 0)
            model.attackRoot.Active = false;
        model.attackPoint.Active = false;
    }

    /// <summary>Reaches for a pickup, unless the arms are busy with an attack.</summary>
    private bool TryShowPick(string state)
    {
        if (HandsFree)
            model.animator.CrossFade(state, QuickFade, FighterAnimation.UpperBody);
        return HandsFree;
    }
}
