namespace Hurlbat.Content.Templates;

/// <summary>The four kinds of fighter that a match creates. Each gets its model when it is outfitted.</summary>
public static class FighterTemplates
{
    /// <summary>Wide enough to enclose the points that a bot looks from.</summary>
    private const float HitRadius = 0.45f;

    private const float Height = 1.8f;

    // Kills come ten seconds or more apart, so a good streak of five or six fills the meter.
    private const float RagePerKill = 0.3f;
    private const float RageLostPerSecond = 0.013f;

    /// <summary>Straight ahead at head height, so an axe goes where the fighter faces and has a way to fall.</summary>
    private static readonly Vector3 ReleasePoint = new(0, 1.45f, 0.3f);

    public static readonly Template Human = new("Owner", entity =>
    {
        entity.AddFighter(new CharacterOwnerInput(), new CharacterAnimator { isPlayer = true });
        entity.AddOwnMarker();
    });

    public static readonly Template Bot =
        new("Proxy", entity => entity.AddFighter(new CharacterAI { iq = 2 }, new CharacterAnimator()));

    public static readonly Template OnlineHuman = new(NetTemplates.Human, entity =>
        AddNetworked(entity, new CharacterOwnerInput(), new CharacterOnline { direction = entity.AddOwnMarker() }));

    public static readonly Template OnlineBot = new(NetTemplates.Bot, entity =>
        AddNetworked(entity, new CharacterAI(), new CharacterOnline { isBot = true }));

    /// <summary>Makes an entity a fighter. A human walks by itself; any other input gets an agent to move it.</summary>
    public static CharacterAnimator AddFighter(this Entity entity, CharacterInput input, CharacterAnimator fighter)
    {
        entity.Layer = Layers.Fighter;
        if (input is CharacterOwnerInput)
        {
            entity.Add(new Walker());
        }
        else
        {
            entity.Add(new CapsuleCollider { Height = Height, Center = Vector3.UnitY * Height / 2 });
            entity.Add(new NavAgent());
        }

        fighter.body = entity.AddChild("Body");
        fighter.body.Layer = Layers.Hit;
        fighter.body.Add(new CapsuleCollider { Radius = HitRadius, Height = Height, Center = Vector3.UnitY * Height / 2 });
        fighter.attackPos = entity.AddChild("Release point", ReleasePoint);
        fighter.projectile = ProjectileTemplates.Axe;
        fighter.rageMat = Materials.Rage;
        (fighter.rageAdd, fighter.rageSpeed) = (RagePerKill, RageLostPerSecond);

        entity.Add(input);
        entity.Add(fighter);
        entity.Add(new CharacterMotor());
        entity.Add(new FighterEffects());
        var dot = entity.Add(new MinimapMarker { Color = Palette.Red, Size = 24 });
        entity.Add(new Watcher<bool>(() => fighter.info is { isDead: false }, alive => dot.Enabled = alive));
        return fighter;
    }

    private static void AddNetworked(Entity entity, CharacterInput input, CharacterOnline spawn)
    {
        entity.Add(new NetView());
        entity.Add(new PoseSync());
        entity.AddFighter(input, new CharacterAnimator { online = true, isBot = spawn.isBot });
        entity.Add(spawn);
    }
}
