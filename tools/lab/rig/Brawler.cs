namespace Hurlbat.Lab.Rig;

/// <summary>
/// A scripted player, who works the stick and the keys of one app: it gathers, chases, throws, swings and rolls, and climbs
/// when the flood comes. It is meant to play like a keen beginner, not well.
/// </summary>
public sealed class Brawler(App app, ulong seed)
{
    private const float ThrowRange = 7;
    private const float SwordRange = 2;
    private const float Sight = 25;

    private readonly RandomSource random = new(seed);
    private Vector3 detour;
    private float detourUntil;

    /// <summary>The chance, each frame that it could attack, that it does.</summary>
    public float Keenness { get; init; } = 0.3f;

    private float WaterLevel => app.Hub<OnlineGameLogic>()?.waterT?.Position.Y ?? float.MinValue;

    /// <summary>Sets the controls for the next frame.</summary>
    public void Play()
    {
        app.Enter();
        app.Input.ScreenStick = Vector2.Zero;
        if (GameManager.Instance?.playerInfo?.character is not { } me || !me.Exists() || me.IsDead)
            return;

        var here = me.xform.Position;
        var foe = Nearest(me, app.Hub<GameManager>()!.isBoss ? Layers.Boss : Layers.Hit);
        var distance = foe is { } at ? (at - here).Flat().Length() : float.MaxValue;
        var wantsFight = (me.bullet > 0 || me.hasSword || me.isRage) && distance < 2 * ThrowRange;
        var goal = Summit(here) ?? (wantsFight ? foe : null) ?? Errand(me) ?? foe ?? Vector3.Zero;
        Steer(me, goal - here);

        if (!wantsFight || !random.Chance(Keenness))
            return;
        if (me.hasSword && distance < SwordRange)
            app.Input.Tap(Key.L);
        else if (distance < ThrowRange)
            app.Input.Tap(random.Chance(0.1f) ? Key.K : Key.J);
    }

    private Vector3? Errand(CharacterAnimator me) =>
        (me.bullet < me.info.level ? Nearest(me, Layers.AxePickup) : null) ?? Nearest(me, Layers.Energy);

    private Vector3? Summit(Vector3 here) => here.Y < WaterLevel ? app.Scenes.FindTagged(Tags.Finish)?.Position : null;

    private Vector3? Nearest(CharacterAnimator me, int layer)
    {
        Vector3? nearest = null;
        var best = float.MaxValue;
        foreach (var found in app.Physics.Overlap(me.xform.Position, Sight, Layers.Mask(layer)))
        {
            var isFriend = layer == Layers.Hit && CharacterAnimator.Of(found) is var other
                && (other == me || me.SameTeam(other.info));
            var distance = Vector3.DistanceSquared(found.Entity.Position, me.xform.Position);
            var isSunk = layer != Layers.Hit && found.Entity.Position.Y < WaterLevel;
            if (!isFriend && !isSunk && distance < best)
                (nearest, best) = (found.Entity.Position, distance);
        }
        return nearest;
    }

    /// <summary>It knows no paths: when it has run into something, it tries another way for a while.</summary>
    private void Steer(CharacterAnimator me, Vector3 way)
    {
        if (app.Clock.Now >= detourUntil && me.controllerSpeed < 1.5f && random.Chance(0.15f))
            (detour, detourUntil) = (random.Direction(), app.Clock.Now + random.Float(0.3f, 1.2f));
        way = (app.Clock.Now < detourUntil ? detour : way).Flat().Normalized();
        var camera = app.Stage.MainCamera!.Entity;
        app.Input.ScreenStick = new Vector2(Vector3.Dot(way, camera.Right), Vector3.Dot(way, camera.Forward.Flat().Normalized()));
    }
}
