/*
 * Adds a "Water" entity to a place, with two flat sheets of the same size and tint beneath it: a
 * coarse one with the still shading and a fine one with the wave shading. Both go to an
 * OcreanEffect on that entity.
 */
namespace Hurlbat.Content.Places;

/// <summary>The water round the island, out to the haze.</summary>
internal static class Sea
{
    public static readonly Color Tint = Color.Hex(0x14A8EC, 0.66f);

    private const float Reach = 192;

    /// <summary>
    /// Both sheets span 384 units: 4 cells give quads 96 wide, and 96 cells give quads 4 wide, with
    /// enough corners for waves.
    /// </summary>
    private static readonly Lazy<Mesh> Still = Sheet(4);
    private static readonly Lazy<Mesh> Rolling = Sheet(96);

    public static Entity AddTo(Entity place, float level)
    {
        var water = place.AddChild("Water", Vector3.UnitY * level);
        Entity Surface(Lazy<Mesh> mesh, Shading shading) => water.AddChild(shading.ToString())
            .Add(new MeshView(mesh.Value) { Material = new Material(shading, Tint), CastsShadow = false }).Entity;
        water.Add(
            new OcreanEffect { staticOcean = Surface(Still, Shading.Water), dynamicOcean = Surface(Rolling, Shading.Waves) });
        return water;
    }

    private static Lazy<Mesh> Sheet(int cells) => ShapeKit.Model(kit =>
    {
        // Maps the grid to -192 to 192 on both axes. The corner order below makes the quads face
        // up.
        Vector3 Corner(int column, int row) => new Vector3(2f * column / cells - 1, 0, 2f * row / cells - 1) * Reach;
        for (var row = 0; row < cells; row++)
        {
            for (var column = 0; column < cells; column++)
                kit.Quad(Corner(column, row), Corner(column, row + 1),
                    Corner(column + 1, row + 1), Corner(column + 1, row), Color.White);
        }
    });
}
