/*
 * Implements IMatchScreen explicitly, by handing each member on to the hub's own field or method
 * of the same name. OnCreate publishes the hub under this interface as well, so the fight can
 * reach popups, bars and tips without knowing the widget types.
 */
using Hurlbat.Game.Match;

namespace Hurlbat.Game.Interface;

// The panels and tips as the fight knows them.
public sealed partial class CommonInterface : IMatchScreen
{
    Entity IMatchScreen.controlRoot => controlRoot;
    Entity IMatchScreen.statsRoot => statsRoot;
    Popup IMatchScreen.reviveRoot => reviveRoot;
    Popup IMatchScreen.chartRoot => chartRoot;
    Popup IMatchScreen.endRoot => endRoot;
    Label IMatchScreen.time => time;
    Bar IMatchScreen.rageBar => rageBar;
    Bar IMatchScreen.rageFullBar => rageFullBar;
    Entity[] IMatchScreen.icons => icons;
    IBossBar IMatchScreen.bossHud => bossHud;

    IFighterHud IMatchScreen.CreateHud(Entity t, bool isPlayer, string name, int level, int tid) =>
        CreateHud(t, isPlayer, name, level, tid);

    ITip IMatchScreen.CreateSwordTip(Entity t) => CreateSwordTip(t);
    ITip IMatchScreen.CreateShieldTip(Entity t) => CreateShieldTip(t);
    ITip IMatchScreen.CreateFireTip(Entity t) => CreateFireTip(t);
    ITip IMatchScreen.CreateBarrelTip(Entity t) => CreateBarrelTip(t);
    /// <summary>
    /// Takes only tips that are TipHud, as the Create methods here return; an ITip of another type
    /// throws.
    /// </summary>
    void IMatchScreen.DespawnHud(ITip tip) => DespawnHud((TipHud)tip);
}
