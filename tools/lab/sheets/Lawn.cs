namespace Hurlbat.Lab.Sheets;

/// <summary>Half grass and half sand, the two bright grounds that everything has to stand out on.</summary>
internal static class Lawn
{
    private static readonly Lazy<Mesh> Mesh = ShapeKit.Model(kit =>
    {
        kit.Box(new(-50, -0.5f, 0), new(100, 1, 200), Color.Hex(0x86C24E));
        kit.Box(new(50, -0.5f, 0), new(100, 1, 200), Color.Hex(0xE0BC84));
    });

    public static void AddLawn(this Entity root) => root.AddChild("Lawn").Add(new MeshView(Mesh.Value) { CastsShadow = false });
}
