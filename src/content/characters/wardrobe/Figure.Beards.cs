/*
 * Models facial hair in head coordinates, with y up and z forward. `Beard` and `Goatee` build
 * their strands from `Lock`, while `Moustache` shapes its own tube, and `Beard` also calls `Grin`
 * for the mouth.
 */
namespace Hurlbat.Content.Characters;

public sealed partial class Figure
{
    /// <summary>A full beard from ear to ear, hanging in locks, with a grin in it.</summary>
    public void Beard(Color color, float length, float tip = 0.06f)
    {
        OnHead(() =>
        {
            // Slices run from the bottom up, and only the lower two depend on `length`. At length
            // 0.17 and tip 0.1 they lie at y -0.47 and -0.3935, with half-widths 0.1 and 0.21.
            Shell(
                [
                    new(-0.3f - length, tip, 0.04f, 0.3f), new(-0.3f - length * 0.55f, 0.14f + tip * 0.7f, 0.11f, 0.26f),
                    new(-0.3f, 0.32f, 0.2f, 0.17f), new(-0.17f, 0.375f, 0.23f, 0.14f), new(-0.07f, 0.365f, 0.12f, 0.1f),
                ],
                color.Shaded(0.92f),
                color);
            kit.BothSides(() =>
            {
                Lock(new(0.33f, -0.1f, 0.2f), new(0.37f, -0.23f, 0.22f), new(0.37f, -0.36f - length * 0.2f, 0.22f), color);
                Lock(
                    new(0.22f, -0.2f, 0.3f), new(0.22f, -0.32f, 0.31f), new(0.21f, -0.4f - length * 0.6f, 0.32f),
                    color.Shaded(1.08f));
            });
        });
        // Stays outside the block above because `Grin` enters the head's space itself. The z of
        // 0.37 brings the mouth out to the beard's surface, ahead of the face at 0.31.
        Grin(0.115f, -0.205f, 0.37f, depth: 0.088f);
    }

    /// <param name="curl">Metres that the tips rise; below 0 they droop.</param>
    public void Moustache(Color color, float size = 1, float curl = 0.03f, float z = Face + 0.02f) => OnHead(() =>
        kit.BothSides(() => kit.Tube(
            [
                new(0, -0.16f, z), new(0.075f * size, -0.17f, z + 0.008f),
                new(0.15f * size, -0.185f + curl * 0.2f, z), new(0.23f * size, -0.18f + curl, z - 0.015f),
            ],
            [0.02f * size, 0.04f * size, 0.034f * size, 0],
            color,
            5)));

    /// <summary>
    /// The tip hangs `length` below the middle point: 0.1 puts it at y -0.41.
    /// </summary>
    public void Goatee(Color color, float length) =>
        OnHead(() => Lock(new(0, -0.26f, 0.27f), new(0, -0.31f, 0.3f), new(0, -0.31f - length, 0.35f), color));

    /// <summary>
    /// A radius of 0 at root and tip tapers the strand to a point at both ends.
    /// </summary>
    private void Lock(Vector3 root, Vector3 belly, Vector3 tip, Color color) =>
        kit.Tube([root, belly, tip], [0, 0.085f, 0], color, 5);
}
