namespace Hurlbat.Content.Weapons;

/// <summary>
/// The weapon models, by kind and model index. Axes and swords have their grip at the origin, their length along y and their
/// edge toward z; shields have the middle of their back at the origin and their face toward z.
/// </summary>
public static class Armoury
{
    /// <summary>The point that an axe spins about.</summary>
    public static readonly Vector3 AxeBalance = new(0, 0.42f, 0.06f);

    /// <summary>
    /// The designs of each kind that follow the plain one, counted from the axes' models. The swords' and shields' models and
    /// every weapon table must agree, and say so at once if they don't.
    /// </summary>
    public static readonly int Designs = (AxeModels.Designs.Length - 1) / 2;

    /// <summary>The models of each kind: the plain one, then each design followed by its evolved form.</summary>
    public static readonly int Variants = WeaponKind.VariantsOf(Designs);

    private static readonly Lazy<Mesh>[][] Models =
    [
        [.. Agreeing(AxeModels.Designs, nameof(AxeModels)).Select(EdgeForward)],
        [.. Agreeing(SwordModels.Designs, nameof(SwordModels)).Select(EdgeForward)],
        [.. Agreeing(ShieldModels.Designs, nameof(ShieldModels)).Select(ShapeKit.Model)],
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
        var variants = new Entity[Variants];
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

    private static Action<ShapeKit>[] Agreeing(Action<ShapeKit>[] models, string list) =>
        models.Length == Variants
            ? models
            : throw new InvalidOperationException(
                $"{list}.Designs has {models.Length} models where the axes have {Variants}: each design needs a plain and " +
                $"an evolved model in each of {nameof(AxeModels)}, {nameof(SwordModels)} and {nameof(ShieldModels)}.");

    private static Lazy<Mesh> EdgeForward(Action<ShapeKit> design) => ShapeKit.Model(kit =>
    {
        using var turned = kit.At(default, new Vector3(0, -90, 0));
        design(kit);
    });
}
