namespace Hurlbat.Content.Characters;

/// <summary>One member of the cast: a build, and a way to dress a figure of that build.</summary>
public sealed class Character(string name, Build build, Action<Figure> dress)
{
    private readonly Lazy<Mesh> mesh = ShapeKit.Model(kit => dress(new Figure(kit, build)));

    public string Name => name;
    public Build Build => build;
    public bool Female { get; init; }

    /// <summary>The whole character, jointed on the fighters' skeleton.</summary>
    public Mesh Mesh => mesh.Value;
}
