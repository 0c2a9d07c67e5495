/*
 * Creates the labels over fighters and the tips over pickups and barrels, and takes the tips back.
 * A pickup tip starts from the hub's current state, such as playerLevel and playerShield, and then
 * follows it through the item events. Each Create method therefore subscribes its tip, and
 * DespawnHud undoes that before the tip returns to the pool.
 */
using Hurlbat.Game.Match;

namespace Hurlbat.Game.Interface;

// The labels and tips that float over things in the arena.
public sealed partial class CommonInterface
{
    // Metres above the thing's feet.
    private const float LabelHeight = 1.8f, PickupTipHeight = 1.5f, FireTipHeight = 2, BarrelTipHeight = 1.4f;

    public Entity hudRoot = null!;
    public Template hudPrefab = null!, tipPrefab = null!;
    public BossHud bossHud = null!;

    private Pool TipPool => App.Scenes.Pool("HUD");

    public ClientHud CreateHud(Entity t, bool isPlayer, string name, int level, int tid)
    {
        var hud = hudRoot.AddChild(hudPrefab).Require<ClientHud>();
        hud.Init(t, false, LabelHeight, name, level, tid);
        return hud;
    }

    public TipHud CreateShieldTip(Entity t)
    {
        var (name, desc, level) = NextShield;
        var tip = CreateTip(t, PickupTipHeight, name, desc, level, playerLevel, playerShield);
        OnShield += tip.Show;
        // Covering the front turns the same pickup into a back shield with another name, text and
        // level, so this tip must follow the front shield too.
        OnFrontShield += tip.UpdateShield;
        OnUpgrade += tip.Upgrade;
        return tip;
    }

    public TipHud CreateSwordTip(Entity t)
    {
        var (name, desc) = (App.Terms[Term.TipSword], App.Terms[Term.TipSwordDesc]);
        var tip = CreateTip(t, PickupTipHeight, name, desc, ToolKit.swordRequirdLevel, playerLevel, playerSword);
        OnSword += tip.Show;
        OnUpgrade += tip.Upgrade;
        return tip;
    }

    public TipHud CreateFireTip(Entity t)
    {
        var (name, desc) = (App.Terms[Term.TipFire], App.Terms[Term.TipFireDesc]);
        var tip = CreateTip(t, FireTipHeight, name, desc, ToolKit.fireRequirdLevel, playerLevel, playerFire);
        OnFire += tip.Show;
        OnUpgrade += tip.Upgrade;
        return tip;
    }

    /// <summary>
    /// Its levels are fixed at 0 required and 1 held, so it subscribes to no event.
    /// </summary>
    public TipHud CreateBarrelTip(Entity t) =>
        CreateTip(t, BarrelTipHeight, App.Terms[Term.TipBarrel], App.Terms[Term.TipBarrelDesc], 0, 1, owned: false);

    public void DespawnHud(TipHud hud)
    {
        if (!this.Exists())
            return;
        // Removing a handler that was never added does nothing, so one list serves every kind of
        // tip. A handler left behind would go on changing the pooled tip after its reuse.
        OnShield -= hud.Show;
        OnSword -= hud.Show;
        OnFire -= hud.Show;
        OnUpgrade -= hud.Upgrade;
        OnFrontShield -= hud.UpdateShield;
        TipPool.Despawn(hud.Entity);
    }

    private TipHud CreateTip(Entity t, float height, string name, string desc, int requiredLevel, int currentLevel, bool owned)
    {
        var tip = TipPool.Spawn(tipPrefab).Require<TipHud>();
        tip.Init(t, height, name, desc, requiredLevel, currentLevel, owned);
        return tip;
    }
}
