namespace Hurlbat.Content.Places;

/// <summary>What touches what, in every place.</summary>
public static class ContactRules
{
    public static LayerRules All { get; } = new(
        (Layers.Axe, Masks(Layers.Default, Layers.Hit, Layers.Barrel)),
        (Layers.BossAxe, Masks(Layers.Default, Layers.Boss)),
        (Layers.Fireball, Masks(Layers.Default, Layers.Hit)),
        (Layers.AxePickup, Masks(Layers.Fighter)),
        (Layers.Pickup, Masks(Layers.Fighter)),
        (Layers.Energy, Masks(Layers.Fighter)),
        // The only triggers on the default layer are orbs in the air, which land on scenery or are caught.
        (Layers.Default, Masks(Layers.Default, Layers.Fighter)))
    {
        Scenery = Masks(Layers.Default),
        Obstacles = Masks(Layers.Fighter, Layers.Barrel),
    };

    private static int Masks(params int[] layers) => layers.Sum(Layers.Mask);
}
