namespace Hurlbat.Content.Props;

/// <summary>How the things that can be taken look. Each is added to an entity that stands on the ground.</summary>
public static class PickupLooks
{
    private static readonly Color AxeSpot = Color.White.WithAlpha(0.8f);
    private static readonly Color SwordSpot = Color.Hex(0xFFC53A);
    private static readonly Color ShieldSpot = Color.Hex(0x4DA6FF);

    private static readonly ParticleEffect SwordGlitter = Glitter(SwordSpot);
    private static readonly ParticleEffect ShieldGlitter = Glitter(ShieldSpot);

    private static readonly Lazy<Mesh> Crystal = ShapeKit.Model(kit =>
    {
        using var glow = kit.Glowing();
        Color[] crown = [Color.White, Color.Hex(0x7DF3FF), Color.Hex(0xCFFCFF), Color.Hex(0x3ADCFF)];
        var corners = Ornaments.Round(crown.Length, 0.17f);
        for (var i = 0; i < corners.Length; i++)
        {
            var (a, b) = (corners[i].AtHeight(0), corners[(i + 1) % corners.Length].AtHeight(0));
            kit.Triangle(b, a, Vector3.UnitY * 0.22f, crown[i]);
            kit.Triangle(a, b, Vector3.UnitY * -0.26f, Color.Hex(i % 2 == 0 ? 0x12B4F5u : 0x0C8CE0u));
        }
    });

    /// <summary>A crystal of energy in a ball of its own light.</summary>
    public static Entity AddOrb(this Entity pickup, float height = 0.5f)
    {
        var orb = pickup.AddChild("Orb", Vector3.UnitY * height);
        orb.Add(new MeshView(Crystal.Value) { CastsShadow = false });
        orb.Add(new Halo(Hues.Energy.WithAlpha(0.7f), 1.15f) { Additive = 0.35f });
        orb.Add(new Hover { Bob = 0.08f, Turn = 110 });
        return orb;
    }

    /// <summary>Makes the pickup the holder of a kind: an axe lies in a ring, a sword or a shield turns above one.</summary>
    public static PlayerWeapon AddLyingWeapon(this Entity pickup, int kind)
    {
        if (kind == WeaponKind.Axe)
        {
            pickup.AddRing(AxeSpot, 0.62f).Add(new Hover());
            return pickup.AddWeapons(kind, Balanced(pickup.AddChild("Rest", new(0, 0.24f, 0)), Armoury.AxeBalance, new(0, 90, 78)));
        }

        var isSword = kind == WeaponKind.Sword;
        pickup.AddRing(isSword ? SwordSpot : ShieldSpot, 0.75f).Add(new Hover());
        pickup.AddChild("Glitter").Add(new ParticleEmitter(isSword ? SwordGlitter : ShieldGlitter) { PlayOnStart = true });
        var turntable = pickup.AddChild("Turntable", new(0, 0.75f, 0));
        turntable.LocalScale = new Vector3(1.15f);
        turntable.Add(new Hover { Bob = 0.07f, Turn = 80 });
        return pickup.AddWeapons(kind, isSword ? Balanced(turntable, new(0, 0.38f, 0), new(0, 0, 48)) : Balanced(turntable, default, new(-50, 0, 0)));
    }

    /// <summary>A turned mount that puts a point of the model at its parent's origin.</summary>
    private static Entity Balanced(Entity parent, Vector3 point, Vector3 euler)
    {
        var mount = parent.AddChild("Mount", Rotations.Euler(euler).Rotate(-point));
        mount.LocalRotation = Rotations.Euler(euler);
        return mount;
    }

    private static ParticleEffect Glitter(Color color) => new(
        Motifs.Twinkles(color, 0.32f) with { PerSecond = 4, Offset = new(0, 0.3f, 0), Scatter = new(0.6f, 0.2f, 0.6f), Gravity = -2.5f });
}
