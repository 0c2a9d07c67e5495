/*
 * Builds a skeleton whose mouth and ribcage are assembled by hand from boxes, rods and shells, in
 * place of the Grin and Trunk calls used for fleshed figures. Dress draws the skull and the arrow
 * through it in head space, then the ribs in torso space, then the rags and limbs. The bone and
 * rag colours are set once at the top and shared by all those steps.
 */
using static Hurlbat.Content.Characters.Dye;

namespace Hurlbat.Content.Characters;

/// <summary>A cheerful bag of bones with an arrow through his skull.</summary>
internal static class Bones
{
    /// <summary>
    /// The name given to Character is "Skeleton", not the class name.
    /// </summary>
    public static readonly Character Character = new("Skeleton", new Build(0.86f, 0.62f), Dress);

    private static void Dress(Figure f)
    {
        var (bone, rag) = (Color.Hex(0xF3EBD3), Color.Hex(0x3C7F8C));
        f.Head(bone, jaw: 0.7f);
        f.BurningEyes(Color.Hex(0x6BFF7A));
        f.Brows(bone.Shaded(0.88f), scowl: 14, weight: 0.04f);
        f.OnHead(() =>
        {
            // Adding Coat to the face depth lifts the flat nose hole just clear of the skull, so
            // the two surfaces do not coincide.
            var z = Figure.Face + Figure.Coat;
            f.Paint(z, Ink, new(0, -0.085f), new(-0.036f, -0.15f), new(0.036f, -0.15f));
            f.Kit.Box(new(0, -0.24f, 0.2f), new(0.32f, 0.12f, 0.23f), Ink);
            f.Kit.Box(new(0, -0.34f, 0.19f), new(0.28f, 0.09f, 0.25f), bone, taper: 1.2f);
            // Range(-2, 5) yields -2 to 2, centring five teeth on x = 0. The squared term bends
            // the row into a smile: y is -0.21 in the middle and -0.194 at the ends.
            foreach (var i in Enumerable.Range(-2, 5))
                f.Kit.Box(new(0.062f * i, -0.21f + 0.004f * i * i, 0.31f), new(0.052f, 0.075f, 0.03f), Snow);
            // The arrow is modelled straight along x and tilted as one piece. The head starts at
            // 0.52, inside the shaft that ends at 0.56, so no gap shows.
            f.At(new(0, 0.2f, 0), new(0, 14, 16), () =>
            {
                f.Kit.Rod(new(-0.68f, 0, 0), new(0.56f, 0, 0), 0.024f, 0.024f, Leather, 4);
                f.Metal(() => f.Spike(new(0.52f, 0, 0), new(0.74f, 0, 0), 0.085f, Steel));
                // Turning the same vane by 0 and 90 degrees about the shaft's own axis gives
                // crossed fletching.
                foreach (var pitch in new[] { 0, 90 })
                {
                    f.At(new(-0.6f, 0, 0), new(pitch, 0, 0), () =>
                        f.Kit.Plate(
                            [new(0.14f, 0), new(0.02f, 0.09f), new(-0.13f, 0.09f), new(-0.13f, -0.09f), new(0.02f, -0.09f)],
                            0.015f,
                            Scarlet));
                }
            });
        });

        f.OnBody(Rig.Torso, () =>
        {
            f.Kit.Rod(new(0, 0.62f, 0), new(0, 1.14f, 0), 0.07f, 0.16f, Ink);
            // Each rib is 0.05 tall and starts 0.09 above the last, leaving gaps of 0.04 through
            // which the dark core shows.
            foreach (var (y, width) in new[] { (0.77f, 0.19f), (0.86f, 0.24f), (0.95f, 0.26f) })
                f.Shell([new(y, width, width * 0.78f), new(y + 0.05f, width, width * 0.78f)], bone);
            f.Kit.Box(new(0, 0.91f, 0.195f), new(0.06f, 0.2f, 0.04f), bone);
        });
        f.Collar(rag);
        f.Cloak(rag, rag.Shaded(0.7f), length: 0.18f);
        f.Belt(Hide, Iron);
        f.Tassets(rag, rag.Shaded(0.7f), pointed: true);
        f.Arms(bone, bone, bone);
        f.Legs(bone, bone);
    }
}
