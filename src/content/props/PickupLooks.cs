namespace Hurlbat.Content.Props;

/// <summary>How the things that can be taken look. Each is added to an entity that stands on the ground.</summary>
public static class PickupLooks
{
    private static readonly Color AxeSpot = Color.White;
    private static readonly Color SwordSpot = Color.Hex(0xFF8F1F);
    private static readonly Color ShieldSpot = Color.Hex(0x2F8BFF);

    private static readonly ParticleEffect SwordGlitter = Glitter(SwordSpot);
    private static readonly ParticleEffect ShieldGlitter = Glitter(ShieldSpot);

    private static readonly Lazy<Mesh> Crystal = ShapeKit.Model(kit =>
    {
        using var glow = kit.Glowing();
        Color[] crown = [Color.Hex(0xE6FFFF), Color.Hex(0x2CD8FF), Color.Hex(0x9CF8FF), Color.Hex(0x14BDFA)];
        var corners = Ornaments.Round(crown.Length, 0.19f);
        for (var i = 0; i < corners.Length; i++)
        {
            var (a, b) = (corners[i].AtHeight(0), corners[(i + 1) % corners.Length].AtHeight(0));
            kit.Triangle(b, a, Vector3.UnitY * 0.26f, crown[i]);
            kit.Triangle(a, b, Vector3.UnitY * -0.28f, Color.Hex(i % 2 == 0 ? 0x12B4F5u : 0x0C8CE0u));
        }
    });

    /// <summary>A crystal of energy in a ball of its own light.</summary>
    public static Entity AddOrb(this Entity pickup, float height = 0.5f)
    {
        var orb = pickup.AddChild("Orb", Vector3.UnitY * height);
        orb.Add(new MeshView(Crystal.Value) { CastsShadow = false });
        orb.Add(new Halo(Color.Hex(0x28CCFF, 0.85f), 1.05f) { Additive = 0.22f });
        orb.Add(new Hover { Bob = 0.08f });
        orb.Add(new RotateItem { speed = 110 });
        return orb;
    }

    /// <summary>Makes the pickup the holder of a kind: an axe lies in a ring, a sword or a shield turns above one.</summary>
    public static PlayerWeapon AddLyingWeapon(this Entity pickup, int kind)
    {
        if (kind == WeaponKind.Axe)
        {
            pickup.AddSpot(AxeSpot, 0.74f);
            var rest = pickup.AddChild("Rest", new(0, 0.3f, 0));
            rest.LocalScale = new Vector3(1.35f);
            return pickup.AddWeapons(kind, Balanced(rest, new(0, 0.33f, 0.1f), new(0, 90, 80)));
        }

        var isSword = kind == WeaponKind.Sword;
        pickup.AddSpot(isSword ? SwordSpot : ShieldSpot, 0.8f);
        pickup.AddChild("Glitter").Add(new ParticleEmitter(isSword ? SwordGlitter : ShieldGlitter) { PlayOnStart = true });
        var turntable = pickup.AddChild("Turntable", new(0, 0.6f, 0));
        turntable.LocalScale = new Vector3(1.3f);
        turntable.Add(new Hover { Bob = 0.07f });
        turntable.Add(new RotateItem { speed = 80 });
        var mount = isSword ? Balanced(turntable, new(0, 0.35f, 0), new(0, 0, 62)) : Balanced(turntable, default, new(-62, 0, 0));
        return pickup.AddWeapons(kind, mount);
    }

    /// <summary>A turned mount that puts a point of the model at its parent's origin.</summary>
    private static Entity Balanced(Entity parent, Vector3 point, Vector3 euler)
    {
        var mount = parent.AddChild("Mount", Rotations.Euler(euler).Rotate(-point));
        mount.LocalRotation = Rotations.Euler(euler);
        return mount;
    }

    private static ParticleEffect Glitter(Color color) => new(
        Motifs.Twinkles(color, 0.32f) with
        {
            PerSecond = 4,
            Offset = new(0, 0.3f, 0),
            Scatter = new(0.6f, 0.2f, 0.6f),
            Gravity = -2.5f,
        });
}
