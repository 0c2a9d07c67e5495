/*
 * Checks a running match for misplaced or stuck fighters, misplaced pickups, and hub counters that
 * disagree with what is in the scene. SoakMatch calls Fault after each step and ends the match on
 * the first message. Only the stuck check remembers anything between looks; the others judge the
 * present frame.
 */
namespace Hurlbat.Lab.Soak;

/// <summary>Looks over a running solo match for what must never be true of one.</summary>
public sealed class MatchWatch(App app)
{
    private const int FramesBetweenLooks = 5;
    private const float StuckSeconds = 10;

    /// <summary>Metres off the walkable ground. Fighters brush walls; a thrown orb can come down on top of a rock.</summary>
    private const float FighterLeeway = 1, OrbLeeway = 4;

    /// <summary>
    /// Where each fighter last made headway, and when that was noted.
    /// </summary>
    private readonly Dictionary<CharacterAnimator, (Vector3 Place, float Since)> lastProgress = [];

    /// <summary>What is wrong just now, or null.</summary>
    public string? Fault()
    {
        // Null here means only that this frame was not looked at; looks fall on frames 0, 5, 10
        // and so on.
        if (app.Clock.Frame % FramesBetweenLooks != 0)
            return null;
        var hub = app.RequireHub<GameManager>();
        var fighters = hub.playerList.Select(record => record.character!).Where(fighter => fighter.Entity.Active).ToList();
        var pickups = app.Scenes.Root.Children.Where(entity => entity.Active)
            .Select(e => e.Get<PickupController>()).OfType<PickupController>().ToList();

        // A homing pickup in flight is exempt from the place check. Swords and shields in
        // fighters' hands count along with those lying about, and a fighter with a shield in hand
        // and one on the back adds two.
        var faults = fighters.Select(fighter => Misplaced(fighter.Entity, FighterLeeway) ?? Stuck(fighter))
            .Concat(pickups.Where(pickup => pickup is not HomingPickup { IsFlying: true })
                .Select(pickup => Misplaced(pickup.Entity, pickup is EnergyPhysicsController ? OrbLeeway : FighterLeeway)))
            .Append(Miscounted("axes", hub.itemCount, pickups.Count(p => p is ItemController)))
            .Append(Miscounted("orbs", hub.energyCount, pickups.Count(p => p is EnergyController)))
            .Append(
                Miscounted("swords", hub.swordCount, pickups.Count(p => p is SwordController) + fighters.Count(f => f.hasSword)))
            .Append(Miscounted("shields", hub.shieldCount,
                pickups.Count(p => p is ShieldController)
                    + fighters.Count(f => f.hasShield) + fighters.Count(f => f.hasBackShield)))
            .Append(
                hub.isSurvival ? Miscounted("survivors", hub.playerCount, hub.playerList.Count(record => !record.isDead)) : null);
        // The sequence is lazy, so fighters after the first faulty one are not examined and their
        // progress is not updated.
        return faults.FirstOrDefault(fault => fault is not null);
    }

    private static string? Miscounted(string what, int counted, int there) =>
        counted == there ? null : $"The hub counts {counted} {what}, but there are {there}.";

    private string? Misplaced(Entity thing, float leeway)
    {
        var at = thing.Position;
        // This must come first: comparisons with NaN are false, so a broken position would pass
        // both tests below.
        if (!at.IsFinite() || !thing.Forward.IsFinite())
            return $"{thing} is at {at}, facing {thing.Forward}.";
        if (at.Y < app.Physics.GroundHeight(at) - 0.3f)
            return $"{thing} is under the ground at {at}.";
        return (app.Navigation.NearestGround(at) - at).Flat().Length() > leeway ? $"{thing} is outside the arena at {at}." : null;
    }

    private string? Stuck(CharacterAnimator fighter)
    {
        var at = fighter.xform.Position;
        var wantsToMove = !fighter.IsDead && fighter.input.agent is { Speed: > 0, IsStopped: false, RemainingDistance: > 1 };
        // The noted place stays put while the fighter is within half a metre of it, so slow
        // movement adds up: at 0.2 m a look, the third look is 0.6 m away and restarts the timer.
        // Standing still on purpose restarts it too.
        if (!wantsToMove || !lastProgress.TryGetValue(fighter, out var last) || Vector3.Distance(at, last.Place) > 0.5f)
            lastProgress[fighter] = last = (at, app.Clock.Now);
        return app.Clock.Now - last.Since > StuckSeconds ? $"{fighter.info.name} is stuck at {at}." : null;
    }
}
