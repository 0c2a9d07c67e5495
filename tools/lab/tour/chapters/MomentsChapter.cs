/*
 * Stages each event in a freshly loaded arena and pictures it as it happens. Play reloads the
 * scene, clears it with a new FilmSet, waits out the spawn protection and hands over to one take.
 * A take sets up the player, foes and props, then as a rule lets See press a key, wait for the
 * event and save the picture. A take that times out ends the chapter, so the ones after it aren't
 * played.
 */
using Hurlbat.Lab.Rig;

namespace Hurlbat.Lab.Touring;

/// <summary>Each event of a fight, set up in the arena, brought about by the keys, waited for and pictured.</summary>
public static class MomentsChapter
{
    private const float SpawnProtection = 1.6f;

    public static void Play(Tour tour)
    {
        Action<Pilot, FilmSet>[] takes = [AxeKill, SwordKill, FireKill, Shields, ShieldLost, Roll, Barrel, LevelUp, Rage, RageFall, TallProp];
        var you = tour.Start(StarterKit.HandOver, SceneNames.Arena);
        foreach (var take in takes)
        {
            you.App.Scenes.Load(SceneNames.Arena);
            // Made after the load, as it holds on to the hub of the match that is on now.
            var set = new FilmSet(you.Match);
            set.Clear();
            you.Wait(SpawnProtection);
            take(you, set);
        }
    }

    private static void AxeKill(Pilot you, FilmSet set)
    {
        var foe = set.PlaceFoe(4.5f);
        See(you, Key.J, "axe-kill", () => foe.IsDead);
        you.WaitFor("the bot's respawn", () => !foe.IsDead);
        set.You.xform.Position = you.App.Navigation.NearestGround(foe.xform.Position - Vector3.UnitX * 3);
        you.Picture("moment-respawn", settle: 0.2f);
    }

    private static void SwordKill(Pilot you, FilmSet set)
    {
        var foe = set.PlaceFoe(1.8f);
        set.You.PickSword();
        See(you, Key.L, "sword-kill", () => foe.IsDead, settle: 0.05f);
    }

    private static void FireKill(Pilot you, FilmSet set)
    {
        // Both stand 4.5 ahead, one of them 1.3 to the side, so a single throw straight ahead has
        // to reach the second by its fire.
        var (struck, splashed) = (set.PlaceFoe(4.5f), set.PlaceFoe(4.5f, aside: 1.3f));
        set.You.PickFire();
        See(you, Key.J, "fire-kill", () => struck.IsDead && splashed.IsDead);
    }

    private static void Shields(Pilot you, FilmSet set)
    {
        var foe = set.PlaceFoe(4);
        foe.PickShield();
        foe.PickShield();
        // The first throw may cost only the front shield; the one on the back must still be there.
        See(you, Key.J, "front-shield", () => foe is { hasShield: false, hasBackShield: true });
        you.Wait(1);
        // Facing the same way as the player, the foe turns its back to the second throw.
        foe.xform.Rotation = set.You.xform.Rotation;
        set.You.Pickup();
        See(you, Key.J, "back-shield", () => foe is { hasBackShield: false, IsDead: false });
    }

    /// <summary>The player loses the front one of two shields while another lies near, and its tip offers it.</summary>
    private static void ShieldLost(Pilot you, FilmSet set)
    {
        var foe = set.PlaceFoe(5);
        set.You.AddEnergy(10_000, false);
        set.You.PickShield();
        set.You.PickShield();
        set.Hub.SpawnShield(set.Ahead(0) + Vector3.UnitZ * 3);
        foe.AttackEventHandle(0, foe.attackPos.Position, foe.xform.Rotation, 0);
        you.WaitFor("the front shield to break", () => set.You is { hasShield: false, hasBackShield: true, IsDead: false });
        you.Picture("moment-shield-lost", settle: 0.3f);
    }

    private static void Roll(Pilot you, FilmSet set)
    {
        var foe = set.PlaceFoe(7.5f);
        foe.AttackEventHandle(0, foe.attackPos.Position, foe.xform.Rotation, 0);
        var axe = you.App.Scenes.Root.GetInChildren<ProjectileController>()!;
        // The throw comes from the greater X, so the axe has gone past once its X is below the
        // player's. It must still have a character, which is gone when the flight is over.
        See(you, Key.K, "roll", () => axe.character is not null && axe.Entity.Position.X < set.You.xform.Position.X, settle: 0);
        you.WaitFor("the axe to have missed", () => axe.character is null && !set.You.IsDead);
    }

    private static void Barrel(Pilot you, FilmSet set)
    {
        var foe = set.PlaceFoe(5, aside: 1.3f);
        // The barrel lies in the line of the throw and the foe 1.3 beside it, so it is the blast
        // that has to fell the foe.
        set.Hub.SpawnBarrel(set.Ahead(5));
        See(you, Key.J, "barrel", () => foe.IsDead);
    }

    private static void LevelUp(Pilot you, FilmSet set)
    {
        // Leaves the fighter short of level 2, so that the one pickup it walks into has to bring
        // it there.
        set.You.currentEnergy = 95;
        set.Hub.SpawnEnergy(set.Ahead(1), Quaternion.Identity);
        you.Hold(0.2f, Key.D);
        See(you, Key.D, "level-up", () => set.You.info.level == 2);
    }

    private static void Rage(Pilot you, FilmSet set)
    {
        set.PlaceFoe(4.5f);
        set.You.currentRage = 0.9f;
        See(you, Key.J, "rage", () => set.You.isRage, settle: 0.8f);
    }

    /// <summary>The player falls in a rage, and the offer of a revive shows without the rage's filters.</summary>
    private static void RageFall(Pilot you, FilmSet set)
    {
        var foe = set.PlaceFoe(4.5f);
        set.You.ActivateRage();
        you.Wait(0.5f);
        Staging.Strike(set.You, foe);
        you.WaitFor("the offer of a revive", () => you.Screen.reviveRoot.IsOpen, seconds: 6);
        you.Picture("moment-rage-fall");
    }

    /// <summary>Stands the player just behind the oak by the southern fence.</summary>
    private static void TallProp(Pilot you, FilmSet set)
    {
        set.You.xform.Position = you.App.Physics.OnGround(new Vector3(-4.5f, 0, -18));
        // The list is gathered once, but each view's material is read anew at every check, so a
        // swap after the key is seen.
        var views = you.App.Scenes.Root.GetAllInChildren<MeshView>();
        var faded = you.App.Stage.MainCamera!.Entity.Require<MatchCamera>().fadeMaterial;
        See(you, Key.S, "tall-prop", () => views.Exists(view => view.Material == faded));
    }

    private static void See(Pilot you, Key key, string moment, Func<bool> happened, float settle = 0.2f)
    {
        you.Tap(key);
        you.WaitFor($"the moment \"{moment}\"", happened, seconds: 2);
        you.Picture($"moment-{moment}", settle);
    }
}
