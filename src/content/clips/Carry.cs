namespace Hurlbat.Content.Clips;

/// <summary>What a fighter has in its hands, and so how it holds them.</summary>
public readonly record struct Carry(bool Weapon, bool Shield)
{
    public static readonly Reach Empty = new(0.15f, -0.4f, 0.07f, 70, -10);
    public static readonly Reach Armed = new(0.19f, -0.27f, 0.2f, 24, 48);
    public static readonly Reach Guard = new(0.02f, -0.2f, 0.3f, -4, 24);

    /// <summary>On its toes, a little crouched, chin up so that the face shows from above.</summary>
    public Stance Ready => new()
    {
        Hips = new(0, -0.035f, 0),
        Chest = new(2, 0, 0),
        Head = new(-9, 0, 0),
        RightHand = Weapon ? Armed : Empty,
        LeftHand = Shield ? Guard : Empty,
        RightFoot = new(0.05f, 0, -0.05f, 0, 18),
        LeftFoot = new(0.05f, 0, 0.05f, 0, 10),
    };

    /// <summary>A motion without a shield and with one, chosen by the bool "Shield".</summary>
    public static Blend ByShield(Func<Carry, Motion> motion, bool weapon = true) =>
        new(FighterAnimation.Shield, (0, motion(new Carry(weapon, Shield: false))), (1, motion(new Carry(weapon, Shield: true))));

    /// <summary>Where the left hand goes in a move that would throw it about, unless it has a shield to keep up.</summary>
    public Reach OffHand(Reach free) => Shield ? Guard + new Reach(0.08f, 0, -0.04f, 0, 12) : free;
}
