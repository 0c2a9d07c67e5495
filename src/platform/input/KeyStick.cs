namespace Hurlbat.Platform.Input;

/// <summary>Reads WASD and the arrows as a stick.</summary>
internal sealed class KeyStick
{
    /// <summary>
    /// Seconds for which a diagonal outlasts the first of its two keys. Nobody lets go of both in the same instant, and
    /// without this the fighter would stop facing along whichever came up last.
    /// </summary>
    private const float DiagonalGrace = 0.09f;

    private float halfReleasedFor;

    /// <summary>Right and up, each -1, 0 or 1.</summary>
    public Vector2 Deflection { get; private set; }

    public void Follow(KeySet held, KeySet pressed, float seconds)
    {
        // A tap that began and ended between two frames still steers for one.
        var down = held | pressed;
        var wanted = new Vector2(
            Along(down, KeySet.Of(Key.A, Key.Left), KeySet.Of(Key.D, Key.Right)),
            Along(down, KeySet.Of(Key.S, Key.Down), KeySet.Of(Key.W, Key.Up)));

        var halfReleased = Deflection.LengthSquared() == 2 && wanted.LengthSquared() == 1 && Vector2.Dot(wanted, Deflection) > 0;
        if (halfReleased && halfReleasedFor < DiagonalGrace)
            halfReleasedFor += seconds;
        else
            (Deflection, halfReleasedFor) = (wanted, 0);
    }

    private static int Along(KeySet down, KeySet less, KeySet more) =>
        (down.Overlaps(more) ? 1 : 0) - (down.Overlaps(less) ? 1 : 0);
}
