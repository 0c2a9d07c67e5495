/*
 * Keeps the colours, props and planting that woodland sites share, so that they look like one
 * wood. Paint and Plant take the site, its clearing and its trodden ground, and measure nearly
 * everything from the edges of those two regions. Paint only adds coats, lowest first, while Plant
 * scatters the larger props before it strews the small growth.
 */
using static Hurlbat.Content.Places.Regions;

namespace Hurlbat.Content.Places;

/// <summary>The summer wood that the glade and the camp both lie in.</summary>
internal static class Woodland
{
    public const uint Red = 0xDA4536;
    public const uint Blue = 0x3A7BD8;

    /// <summary>
    /// A prop builds its mesh once, on first use, so sites that take these arrays share the models.
    /// Treat the arrays as fixed, since a changed entry changes for all of them.
    /// </summary>
    public static readonly Prop[] Pines = Trees.Pines(0x17593F, 0x4FA857);
    public static readonly Prop[] Oaks = Trees.Broadleaves(0x2F8442, 0x9AD650);
    public static readonly Prop[] Boulders = Rocks.Boulders(0xB0B5C0, cap: 0x86BB4E);
    public static readonly Prop[] Menhirs = Rocks.Menhirs(0xB0B7C6, rune: 0xFFE08A);
    public static readonly Prop[] Bushes =
        [.. Trees.Bushes(0x2F8442, 0x86C94C), .. Trees.Bushes(0x2A7A48, 0x6CBC52, berries: 0xFFB3CE)];
    public static readonly Prop[] Flagstones = Floors.Flagstones(0xC4BDB0);

    private static readonly Prop[] FarTrees =
        [.. Trees.FarPines(0x1B6044, 0x48A058), .. Trees.FarBroadleaves(0x2F8442, 0x8FCE50)];

    /// <summary>Grass in three greens, with bare earth where it is trodden.</summary>
    public static void Paint(Site site, Region clearing, Region trodden) => site.Coats.AddRange(
        new Coat(Everywhere, 0x4F9A42, 0x62AB47),
        new Coat(clearing.Ragged(2.5f, 6), 0x6DB648, 0x84C54F),
        new Coat(Blotches(5, 0.2f, 6), 0x60AC46, 0x6CB648),
        new Coat(Blotches(6, 0.33f, 1).Within(clearing.Grown(-2)), 0x84C54E, 0x9AD158),
        new Coat(trodden.Ragged(0.5f, 2).Grown(0.55f), 0x9FC659, 0xAECD60),
        new Coat(trodden, 0xCBA46A, 0xDEC088) { Depth = 0.9f },
        new Coat(Blotches(3, 0.3f, 2).Within(trodden.Grown(-0.9f)), 0xE3C690, 0xE7CC98));

    /// <summary>Plants the wood round a clearing, and the small things in it.</summary>
    public static void Plant(Site site, Region clearing, Region trodden)
    {
        // Pines are listed twice to outweigh the oaks. The belt ends 10 m out, where the far trees
        // begin, so move both limits together.
        site.Scatter([.. Pines, .. Pines, .. Oaks],
            clearing.Band(0, 10).Except(trodden.Grown(2)), spacing: 3.9f, room: 2.2f, 0.85f, 1.25f);
        site.Scatter(Boulders, clearing.Band(-3, 6).Except(site.Field.Grown(2)).Except(trodden.Grown(2)),
            spacing: 9, room: 1.5f, 0.5f, 1.1f);
        site.Scatter(Bushes, clearing.Band(-4, 3).Except(site.Field.Grown(1.2f)).Except(trodden.Grown(1.2f)),
            spacing: 2.8f, room: 0.9f, 0.8f, 1.4f);
        site.Scatter(FarTrees, clearing.Band(10, 36), spacing: 5.6f, room: 1.5f, 1, 1.5f);

        var grass = clearing.Grown(4).Except(trodden.Grown(0.2f));
        var tufts = Undergrowth.Tufts(0x55A23E, 0xB4E068);
        site.Strew(tufts, grass, spacing: 1.8f);
        // Grass begins 0.2 m from trodden ground, so this thickens a fringe from 0.2 to 0.7 m
        // along the paths, besides the nooks.
        site.Strew(tufts, grass.Within(Joined(trodden.Grown(0.7f), site.Nooks(0.5f))), spacing: 1.05f);
        site.Strew(Undergrowth.Flowers(0xFFFFFF, 0xFFE45C), grass.Within(Blotches(5, 0.16f, 3)), spacing: 1.15f);
        site.Strew(Undergrowth.Flowers(0xFF9EC4, 0xB9A2FF), grass.Within(Blotches(4, 0.08f, 4)), spacing: 1.15f);
        site.Strew(Undergrowth.Ferns(0x2F8442, 0x7CCB52), grass.Within(site.Nooks(0.7f)), spacing: 3);
        site.Strew(Undergrowth.Shrubs(0x2F8442, 0x7CC44A), site.Nooks(0.5f).Within(grass), spacing: 2.4f);
        site.Strew(Undergrowth.Mushrooms(Red), grass.Within(site.Nooks(0.9f)), spacing: 5);
        // Ends 0.1 m outside the path, just short of where the grass begins.
        site.Strew(Undergrowth.Pebbles(0xC2AE90), trodden.Band(-0.5f, 0.1f), spacing: 1.7f);
    }
}
