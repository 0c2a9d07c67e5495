namespace Hurlbat.Content.Dragon;

/// <summary>The parts of a dragon's model that its rules need to reach.</summary>
/// <param name="Head">
/// What its life bar hangs above. It is low, since the head is often out of sight while the chest is seen.
/// </param>
public sealed record DragonLook(AnimationPlayer Animator, HeadLook Look, Entity Head, Entity FireballPoint)
{
    /// <summary>Metres that a living dragon's origin stays above the ground. A dead one lies with its origin on it.</summary>
    public const float HoverHeight = 1;

    /// <summary>Of an upright capsule round its body, from the ground below it to its head.</summary>
    public const float BodyRadius = 1.35f, BodyHeight = 5;

    /// <summary>Gives an entity the dragon's body. The clips' events reach the components of that same entity.</summary>
    public static DragonLook AddTo(Entity dragon)
    {
        var bones = DragonRig.Skeleton.Build(dragon);
        dragon.Add(new MeshView(DragonModel.Mesh.Value) { Bones = bones });

        var head = dragon.Find("head");
        var mouth = head.AddChild("Mouth", new(0, -0.4f, 1.2f));
        mouth.LocalRotation = Rotations.Euler(20, 0, 0);
        dragon.Add(new DragonEffects(
            mouth.Add(new ParticleEmitter(FireEffects.DragonCharge)),
            mouth.Add(new ParticleEmitter(FireEffects.DragonBreath)),
            dragon.Add(new ParticleEmitter(GroundEffects.Crash))));

        return new DragonLook(
            dragon.Add(new AnimationPlayer(DragonClips.Graph.Value)),
            dragon.Add(new HeadLook(dragon.Find("neck1"), dragon.Find("neck2"), head) { MaxYaw = 75, MaxPitch = 22 }),
            dragon.AddChild("Bar anchor", new(0, -0.6f, 0)),
            mouth);
    }
}
