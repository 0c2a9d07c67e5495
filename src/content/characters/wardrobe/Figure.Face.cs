/*
 * Draws heads and faces, mostly as flat paint on the plane z = `Face`. Layers there are kept apart
 * by whole multiples of `Coat`, so a new layer needs a multiple that nothing overlapping it uses.
 * Eyes and the crosses that replace them hang on joints of their own, so they can be moved apart
 * from the head. Most shapes are written for the right side and mirrored by `BothSides`, but `Eye`
 * takes a side because its highlight is not symmetrical.
 */
namespace Hurlbat.Content.Characters;

public sealed partial class Figure
{
    /// <summary>How far ahead of the head's centre the flat of the face lies.</summary>
    public const float Face = 0.31f;

    /// <summary>The step between coats of paint, enough to keep them apart at match distance.</summary>
    public const float Coat = 0.003f;

    /// <summary>
    /// Centre of the right eye; the left one is at the same distance below 0.
    /// </summary>
    private const float EyeX = 0.125f;
    private const float EyeY = -0.02f;

    private static readonly Color Gullet = Color.Hex(0x6E1E2A);

    /// <summary>A bare head. A jaw below 1 narrows to a fine chin.</summary>
    public void Head(Color skin, float jaw = 1) => OnHead(() => Shell(
        [
            new(-0.35f, 0.14f * jaw, 0.14f, 0.07f), new(-0.31f, 0.255f * jaw, 0.24f, 0.04f),
            new(-0.23f, 0.32f * MathF.Sqrt(jaw), 0.29f, 0.02f), new(-0.1f, 0.35f, Face),
            new(0.14f, 0.35f, Face), new(0.27f, 0.28f, 0.25f), new(0.34f, 0.13f, 0.115f),
        ],
        skin));

    public void Ears(Color skin) =>
        OnHead(() => kit.BothSides(() => Blob(new(0.36f, -0.06f, 0.04f), new(0.06f, 0.085f, 0.05f), skin, 5)));

    /// <summary>
    /// The tip is `length` out and half as far up, before the ear is turned by 18 degrees and
    /// flattened to half its depth.
    /// </summary>
    public void PointedEars(Color skin, float length) => OnHead(() => kit.BothSides(() =>
    {
        using (kit.At(new Vector3(0.33f, -0.05f, 0.1f), new Vector3(0, 18, 0), new Vector3(1, 1, 0.5f)))
            kit.Tube([Vector3.Zero, new(length * 0.4f, 0.02f, 0), new(length, length * 0.5f, 0)], [0.07f, 0.1f, 0], skin, 4);
    }));

    /// <summary>Large eyes that blink, and the crosses that take their place in death.</summary>
    public void Eyes(Color iris, bool lashes = false, bool leftOnly = false)
    {
        OnHead(Rig.Eyes, () =>
        {
            // Side -1 is the left eye and 1 the right.
            foreach (var side in leftOnly ? [-1] : new[] { -1, 1 })
                Eye(side, iris, lashes);
        });
        Crosses(Dye.Ink);
    }

    /// <summary>Points of light in dark sockets.</summary>
    public void BurningEyes(Color light)
    {
        // The sockets belong to the head, not the eye joint, so they stay in place when the lights
        // move.
        OnHead(() => kit.BothSides(() => Spot(new(EyeX, EyeY, Face + Coat), 0.092f, 0.1f, Dye.Ink)));
        OnHead(Rig.Eyes, () => Glow(() => kit.BothSides(() =>
        {
            Spot(new(EyeX - 0.008f, EyeY - 0.005f, Face + 2 * Coat), 0.047f, 0.056f, light);
            Spot(new(EyeX - 0.008f, EyeY - 0.005f, Face + 3 * Coat), 0.02f, 0.028f, Color.White, 6);
        })));
        // Takes the light's colour because ink crosses would vanish against the ink sockets.
        Crosses(light);
    }

    /// <param name="scowl">Degrees that the inner ends dip; below 0 they rise.</param>
    public void Brows(Color color, float scowl = 12, float weight = 0.045f) => OnHead(() => kit.BothSides(() =>
        At(new(EyeX + 0.005f, 0.085f + weight / 3, Face + 0.012f), new(0, 0, scowl), () => kit.Plate(
            [new(-0.085f, -weight / 2), new(0.1f, -weight * 0.45f), new(0.04f, weight * 0.6f), new(-0.08f, weight / 2)],
            weight * 0.7f, color))));

    /// <summary>
    /// The offset grows with the square of the size: 0.65 puts the centre about 0.009 ahead of the
    /// face, 1.4 about 0.043. Noses above 1.2 get more sides, as their facets would show more.
    /// </summary>
    public void Nose(Color skin, float size = 1) => OnHead(() =>
        Blob(
            new(0, -0.108f, Face + 0.022f * size * size), new Vector3(0.056f, 0.046f, 0.05f) * size, Flushed(skin, 0.22f),
            size > 1.2f ? 8 : 6));

    /// <summary>
    /// Pass the head's own skin colour, since the cheek is that colour blended 42 percent towards
    /// pink.
    /// </summary>
    public void Blush(Color skin) =>
        OnHead(() => kit.BothSides(() => Spot(new(0.158f, -0.138f, Face + Coat), 0.046f, 0.028f, Flushed(skin, 0.42f), 6)));

    /// <summary>An open, toothy grin.</summary>
    public void Grin(float width = 0.085f, float y = -0.172f, float z = Face, float depth = 0.06f) => OnHead(() =>
    {
        // Maps mouth units to metres: `across` runs from -1 to 1 between the corners, and `down`
        // from 0 near the top to 1 at the lowest point. With the defaults, (1, -0.12) becomes
        // (0.085, -0.1648).
        Vector2 At(float across, float down) => new(across * width, y - down * depth);
        Paint(
            z + Coat, Gullet, At(0, 0.08f), At(-1, -0.12f), At(-0.8f, 0.55f), At(-0.35f, 1), At(0.35f, 1), At(0.8f, 0.55f),
            At(1, -0.12f));
        // Tongue and teeth can share a coat because they do not overlap: the tongue starts at 0.64
        // down and the teeth end at 0.44.
        Paint(z + 2 * Coat, Color.Hex(0xF07478), At(-0.42f, 0.86f), At(0, 0.97f), At(0.42f, 0.86f), At(0, 0.64f));
        using (kit.Glowing(0.5f))
            Paint(
                z + 2 * Coat, Color.White, At(0, 0.1f), At(-0.88f, -0.04f), At(-0.74f, 0.34f), At(0, 0.44f), At(0.74f, 0.34f),
                At(0.88f, -0.04f));
    });

    /// <summary>A closed mouth whose corners turn up by <paramref name="curve"/> metres, or down if that is below 0.</summary>
    public void Lips(Color? color = null, float curve = 0.022f, float width = 0.06f) => OnHead(() => kit.BothSides(() =>
    {
        // Without a colour the mouth is a thin dark line; painted lips are nearly twice as thick.
        var (y, fullness) = (-0.196f, color is null ? 0.016f : 0.03f);
        // Only the right half, from the midline to the corner. A curve of 0.03 lifts the corner
        // from y -0.196 to -0.166.
        Paint(
            Face + Coat, color ?? Gullet, new(0, y), new(0, y - fullness), new(width * 0.55f, y - fullness * 0.8f + curve * 0.3f),
            new(width, y + curve), new(width * 0.45f, y + curve * 0.3f));
    }));

    /// <summary>A band of paint across the eyes.</summary>
    public void WarPaint(Color color) =>
        OnHead(() => Band(new(-0.085f, 0.352f, Face + Coat / 2), new(0.06f, 0.352f, Face + Coat / 2), color));

    /// <summary>Three dots on each cheek.</summary>
    public void Freckles(Color color, float size) => OnHead(() => kit.BothSides(() =>
    {
        foreach (var (x, y) in new[] { (0.105f, -0.132f), (0.15f, -0.148f), (0.192f, -0.128f) })
            Spot(new(x, y, Face + 2 * Coat), size, size, color, 4);
    }));

    /// <summary>
    /// An amount of 0 keeps the skin as it is, and 1 would give the full pink.
    /// </summary>
    private static Color Flushed(Color skin, float amount) => Color.Lerp(skin, Color.Hex(0xF0605A), amount);

    /// <summary>
    /// Stacks the eye in five coats: ink, white, iris, pupil, highlight. It must run inside an
    /// `OnHead` block, as it does not choose a joint itself.
    /// </summary>
    private void Eye(int side, Color iris, bool lashes)
    {
        var x = side * EyeX;
        // Set higher than the white, so the ink shows as a lid line along the top, while the white
        // reaches past it below.
        Spot(new(x, EyeY + 0.012f, Face + Coat), 0.078f, 0.089f, Dye.Ink, 10);
        using (kit.Glowing(0.45f))
        {
            Spot(new(x, EyeY - 0.003f, Face + 2 * Coat), 0.074f, 0.083f, Color.White, 10);
            // Multiplying by `side` shifts iris and pupil towards the nose on both eyes, to x
            // 0.113 and -0.113.
            Spot(new(x - side * 0.012f, EyeY + 0.003f, Face + 3 * Coat), 0.059f, 0.076f, iris, 10);
        }
        Spot(new(x - side * 0.012f, EyeY + 0.012f, Face + 4 * Coat), 0.042f, 0.055f, Dye.Ink);
        // The extra 0.02 is not multiplied by `side`, so both highlights shift the same way, as
        // from one light: x is 0.133 on the right and -0.093 on the left.
        Glow(() => Spot(new(x - side * 0.012f + 0.02f, EyeY + 0.03f, Face + 5 * Coat), 0.02f, 0.022f, Color.White, 6));
        if (!lashes)
            return;
        // The lash points are for the right eye; a scale of -1 in x flips them for the left.
        using (kit.At(Vector3.Zero, scale: new Vector3(side, 1, 1)))
            Paint(Face + 3 * Coat, Dye.Ink, new(0.172f, 0.05f), new(0.198f, 0.005f), new(0.24f, 0.068f), new(0.14f, 0.075f));
    }

    private void Crosses(Color color) => OnHead(Rig.Crosses, () => kit.BothSides(() =>
    {
        foreach (var roll in new[] { -45, 45 })
        {
            // Rests at z 0.21 + 0.009 = 0.219, inside the head, so the crosses can show only once
            // their joint brings them forward of the face.
            At(new(EyeX, EyeY, Face - 0.1f), new(0, 0, roll), () =>
                Paint(3 * Coat, color, new(-0.08f, -0.018f), new(0.08f, -0.018f), new(0.08f, 0.018f), new(-0.08f, 0.018f)));
        }
    }));
}
