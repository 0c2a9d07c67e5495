namespace Hurlbat.Game.Match;

// Each offer answers whether it was taken. Only the authority accepts; what follows is the same on every peer, so it is
// also the receiver of the call that announces it.
public sealed partial class CharacterAnimator
{
    /// <summary>What this fighter has put on the hub's counters.</summary>
    private int countedSwords, countedShields;

    private bool itemsDropped;

    /// <summary>Offers an axe. A fighter carries as many as its level.</summary>
    public bool Pickup()
    {
        if (!IsAuthority || (!isTutorial && bullet >= info.level))
            return false;
        PickupOnline(bullet + 1);
        Announce(herald => herald.AxesCounted(bullet));
        return true;
    }

    public bool PickFire() => Accept(!hasFire && bullet > 0, fireRequirdLevel, PickFireOnline, herald => herald.FireTaken());

    public bool PickSword() => Accept(!hasSword, swordRequirdLevel, PickSwordOnline, herald => herald.SwordTaken());

    /// <summary>Offers a shield, for the arm or else for the back.</summary>
    public bool PickShield() =>
        Accept(!hasShield, shieldRequirdLevel, PickShieldOnline, herald => herald.ShieldTaken())
        || Accept(!hasBackShield, backRequirdLevel, PickBackOnline, herald => herald.BackShieldTaken());

    /// <summary>Puts what this fighter carries back on counters that a new master has just cleared.</summary>
    public void CountCarriedAfresh()
    {
        countedSwords = countedShields = 0;
        CountCarried();
    }

    private bool Accept(bool hasRoom, int requiredLevel, Action take, Action<IFighterHerald> tell)
    {
        if (!IsAuthority || !hasRoom || info.level < requiredLevel)
            return false;
        take();
        Announce(tell);
        return true;
    }

    public void PickupOnline(int bu)
    {
        bullet = bu;
        if (IsLocalHuman)
            Screen.AddBullet(bullet);
        TryShowPick(FighterAnimation.Pick);
        model.animator.SetBool(FighterAnimation.Armed, true);
        ShowAxes(inHand: !model.swordRoot.Active);
    }

    public void PickFireOnline()
    {
        hasFire = true;
        if (IsLocalHuman)
            Screen.ShowFire(true);
        if (TryShowPick(FighterAnimation.Pick))
        {
            ShowSword(drawn: false);
            ShowAxes(inHand: true);
        }
        model.FireOn();
    }

    public void PickSwordOnline()
    {
        hasSword = true;
        CountCarried();
        if (IsLocalHuman)
            Screen.ShowSword(true);
        TryShowPick(FighterAnimation.Pick);
        model.sheathRoot.Active = true;
    }

    public void PickShieldOnline()
    {
        hasShield = true;
        if (IsLocalHuman)
            Screen.ShowFrontShield(true);
        model.animator.SetBool(FighterAnimation.Shield, true);
        StrapOn(model.shieldRoot);
    }

    public void PickBackOnline()
    {
        hasBackShield = true;
        StrapOn(model.backShieldRoot);
    }

    private void StrapOn(Entity shield)
    {
        CountCarried();
        if (IsLocalHuman && hasShield && hasBackShield)
            Screen.ShowShield(true);
        TryShowPick(FighterAnimation.PickLeft);
        shield.Active = true;
    }

    /// <summary>
    /// A carried sword or shield counts as being in the arena, until it breaks, is dropped or leaves with its carrier.
    /// </summary>
    private void CountCarried()
    {
        var swords = !itemsDropped && hasSword ? 1 : 0;
        var shields = itemsDropped ? 0 : (hasShield ? 1 : 0) + (hasBackShield ? 1 : 0);
        if ((swords, shields) == (countedSwords, countedShields))
            return;
        Hub.swordCount += swords - countedSwords;
        Hub.shieldCount += shields - countedShields;
        (countedSwords, countedShields) = (swords, shields);
    }

    private void UncountCarried()
    {
        itemsDropped = true;
        CountCarried();
    }
}
