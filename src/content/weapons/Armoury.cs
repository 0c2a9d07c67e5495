namespace Hurlbat.Content.Weapons;

/// <summary>
/// The weapon models, by kind and model index. Axes and swords have their grip at the origin, their length along y and their
/// edge toward z; shields have the middle of their back at the origin and their face toward z.
/// </summary>
public static class Armoury
{
    /// <summary>The point that an axe spins about.</summary>
    public static readonly Vector3 AxeBalance = new(0, 0.42f, 0.06f);

    private static readonly Lazy<Mesh>[][] Models =
    [
        [.. AxeModels.Designs.Select(EdgeForward)],
        [.. SwordModels.Designs.Select(EdgeForward)],
        [.. ShieldModels.Designs.Select(ShapeKit.Model)],
    ];

    /// <summary>The holders that the game loads by name, by kind.</summary>
    public static readonly IReadOnlyList<Template> Holders =
    [
        .. Enumerable.Range(0, WeaponKind.Count)
            .Select(kind => new Template(ResourcePaths.Weapon(kind), holder => holder.AddWeapons(kind))),
    ];

    public static Mesh Model(int kind, int modelIndex) => Models[kind][modelIndex].Value;

    /// <summary>Makes an entity the holder of every variant of a kind, with the plain one showing.</summary>
    /// <param name="under">Where the variants hang, if not on the holder itself.</param>
    public static PlayerWeapon AddWeapons(this Entity holder, int kind, Entity? under = null)
    {
        var variants = new Entity[WeaponKind.Variants];
        for (var i = 0; i < variants.Length; i++)
        {
            var variant = variants[i] = (under ?? holder).AddChild("Variant");
            variant.Active = i == 0;
            variant.Add(new MeshView(Model(kind, i)));
            if (kind == WeaponKind.Axe)
                variant.Add(new ParticleEmitter(FireEffects.Axe));
        }
        return holder.Add(new PlayerWeapon { weapons = variants });
    }

    private static Lazy<Mesh> EdgeForward(Action<ShapeKit> design) => ShapeKit.Model(kit =>
    {
        using var turned = kit.At(default, new Vector3(0, -90, 0));
        design(kit);
    });
}
