using Hurlbat.Game.Match;

namespace Hurlbat.Game.Interface;

// What the human holds, and the events by which the item tips hear of it. They look static, but belong to the app.
public sealed partial class CommonInterface
{
    public Entity swordButton = null!;
    public bool playerFrontShield, playerSword, playerFire;

    /// <summary>The human can take no further shield.</summary>
    public bool playerShield;

    public delegate void UpgradeAction(int level);

    public delegate void FrontShieldAction(string name, string desc, int requiredLevel, int currentLevel);

    public delegate void ShieldAction(bool on);

    public delegate void SwordAction(bool on);

    public delegate void FireAction(bool on);

    public static event UpgradeAction OnUpgrade { add => Events.Upgrade += value; remove => Events.Upgrade -= value; }

    public static event FrontShieldAction OnFrontShield
    {
        add => Events.FrontShield += value;
        remove => Events.FrontShield -= value;
    }

    public static event ShieldAction OnShield { add => Events.Shield += value; remove => Events.Shield -= value; }

    public static event SwordAction OnSword { add => Events.Sword += value; remove => Events.Sword -= value; }

    public static event FireAction OnFire { add => Events.Fire += value; remove => Events.Fire -= value; }

    private static ItemEvents Events => App.Current.State<ItemEvents>();

    /// <summary>What a shield on the ground would be to the human: one for the back once the front is covered.</summary>
    private (string Name, string Desc, int Level) NextShield => playerFrontShield
        ? (App.Terms[Term.TipBackShield], App.Terms[Term.TipBackShieldDesc], ToolKit.backRequirdLevel)
        : (App.Terms[Term.TipShield], App.Terms[Term.TipShieldDesc], ToolKit.shieldRequirdLevel);

    public void ShowFrontShield(bool on)
    {
        playerFrontShield = on;
        var (name, desc, level) = NextShield;
        Events.FrontShield?.Invoke(name, desc, level, playerLevel);
    }

    public void ShowShield(bool on)
    {
        playerShield = on;
        Events.Shield?.Invoke(on);
    }

    public void ShowSword(bool on)
    {
        swordButton.Active = playerSword = on;
        Events.Sword?.Invoke(on);
    }

    public void ShowFire(bool on)
    {
        playerFire = on;
        Events.Fire?.Invoke(on);
    }

    // The hub's own listeners, so that an event has one even while no tip is on the field.
    private static void UpgradeNull(int level) { }

    private static void FrontShieldNull(string name, string desc, int requiredLevel, int currentLevel) { }

    private static void ShieldNull(bool on) { }

    private static void SwordNull(bool on) { }

    private static void FireNull(bool on) { }

    private sealed class ItemEvents
    {
        public UpgradeAction? Upgrade;
        public FrontShieldAction? FrontShield;
        public ShieldAction? Shield;
        public SwordAction? Sword;
        public FireAction? Fire;

        /// <summary>Lets go of a finished scene's tips, which would otherwise keep all of it in memory.</summary>
        public void Clear() => (Upgrade, FrontShield, Shield, Sword, Fire) = (null, null, null, null, null);
    }
}
