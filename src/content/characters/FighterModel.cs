namespace Hurlbat.Content.Characters;

/// <summary>Stands a character up as a model that the game can arm, animate and kill.</summary>
internal static class FighterModel
{
    /// <summary>
    /// What is held in the hands is drawn a little large, so that it is told at a glance from the match camera.
    /// </summary>
    private const float Brandished = 1.12f;

    /// <summary>The point of an axe's blade that is just buried when it sticks in someone.</summary>
    private static readonly Vector3 Bite = new(0, 0.6f, 0.24f);

    /// <summary>The joints that sit on the outside of the trunk, and so move with its girth.</summary>
    private static readonly string[] SpreadJoints =
        [Rig.RightArm.Upper, Rig.LeftArm.Upper, Rig.RightLeg.Upper, Rig.LeftLeg.Upper, Rig.Cloak, Rig.Hem];

    public static void Build(Entity model, Character character)
    {
        var frame = model.AddChild("Frame");
        frame.LocalScale = new Vector3(character.Build.Stature);
        var bones = Rig.Skeleton.Build(frame);
        Entity Bone(string name) => bones[Rig.Skeleton[name]];
        foreach (var joint in SpreadJoints)
            Bone(joint).LocalPosition *= character.Build.Spread;

        // What is slung on the back hangs from the cloak, so that it bounces with it and is never swallowed by it.
        var (hand, back, head, torso) = (Bone(Rig.RightArm.End), Bone(Rig.Cloak), Bone(Rig.Head), Bone(Rig.Torso));
        var axeInHand = hand.AddChild("attackRoot");
        axeInHand.LocalScale = new Vector3(Brandished);
        var chest = Figure.Chest * character.Build.Girth;
        model.Add(new SoundSource { Positional = true });
        model.Add(new TestEvent());
        model.Add(new PlayerModel
        {
            female = character.Female,
            animator = model.Add(new AnimationPlayer(FighterGraph.Shared)),
            render = model.Add(new MeshView(character.Mesh) { Bones = bones }),
            attackRoot = axeInHand,
            attackPoint = axeInHand.AddChild("attackPoint"),
            swordRoot = Slot(hand, "swordRoot", Vector3.Zero, Quaternion.Identity, Brandished),
            shieldRoot = Slot(Bone(Rig.LeftArm.End), "shieldRoot", new(0, 0, 0.1f), Quaternion.Identity, Brandished),
            reloadRoot = Slot(back, "reloadRoot", new(-0.04f, -0.4f, -0.14f), Flat(lean: -52), 0.85f),
            sheathRoot = Slot(back, "sheathRoot", new(-0.33f, 0, -0.14f), Flat(lean: -132), 0.88f),
            backShieldRoot = Slot(back, "backShieldRoot", new(0, -0.27f, -0.18f), Rotations.Euler(-9, 180, 0), 0.9f),
            hitHeadFront = Wound(head, "hitHeadFront", new(0.06f, 0.52f, 0.3f), yaw: 190),
            hitHeadBack = Wound(head, "hitHeadBack", new(0, 0.42f, -0.32f), yaw: 10),
            hitBodyFront = Wound(torso, "hitBodyFront", new(0.05f, 0.2f, chest), yaw: 195),
            hitBodyBack = Wound(torso, "hitBodyBack", new(0.04f, 0.22f, -chest - 0.03f), yaw: -12),
            burn = Bone(Rig.Root).AddChild("burn", new Vector3(0, -0.5f, 0)).Add(new ParticleEmitter(FireEffects.Burn)),
            slash = model.AddChild("slash", Vector3.UnitY).Add(new ParticleEmitter(CombatEffects.Slash)),
            slashSparks =
                model.AddChild("slashSparks", new Vector3(0, 1, 1.2f)).Add(new ParticleEmitter(CombatEffects.SlashSparks)),
            gruntClip = character.Female ? Sounds.GruntFemale : Sounds.GruntMale,
            bloodClip = Sounds.Blood,
            deathClips = [.. character.Female ? Sounds.DeathsFemale : Sounds.DeathsMale],
        });
    }

    /// <summary>A place for a weapon, hidden until the fighter has one.</summary>
    private static Entity Slot(Entity bone, string name, Vector3 position, Quaternion rotation, float scale)
    {
        var slot = bone.AddChild(name, position);
        (slot.LocalRotation, slot.LocalScale, slot.Active) = (rotation, new Vector3(scale), false);
        return slot;
    }

    /// <summary>Lays a blade flat against the back, leaning by degrees from upright.</summary>
    private static Quaternion Flat(float lean) => Rotations.Euler(6, 0, lean) * Rotations.FromYaw(90);

    /// <summary>Holds an axe that came flying along a yaw with its blade in a wound and its handle sticking out.</summary>
    private static Entity Wound(Entity bone, string name, Vector3 wound, float yaw)
    {
        var rotation = Rotations.Euler(38, yaw, 0);
        return Slot(bone, name, wound - rotation.Rotate(Bite), rotation, 1);
    }
}
