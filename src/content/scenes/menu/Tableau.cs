namespace Hurlbat.Content.Scenes;

/// <summary>
/// A moment of a fight, frozen for a picture. Positions are metres from the spot that the picture is centred on.
/// </summary>
internal sealed class Tableau(Entity set, Vector3 spot, Place place)
{
    /// <summary>Seconds into a throw at which the arm is stretched out, and into a swing at which the blade is.</summary>
    private const float FollowThrough = 0.19f;

    /// <summary>Long enough for props to spring up and fires to catch.</summary>
    private const float SettlingSeconds = 0.95f;

    public Place Place => place;

    /// <summary>Nothing is built until the picture is first shown.</summary>
    public static StillPicture Of(string name, PlacePlan plan, Vector2 spot, Shot shot, Action<Tableau> arrange) => new(
        new Template(name, root =>
        {
            var world = root.AddChild("World");
            var place = plan.BuildForPicture(world);
            var centre = new Vector3(spot.X, place.Heights.HeightAt(spot), spot.Y);
            world.LocalPosition = -centre;
            arrange(new Tableau(world, centre, place));
        }),
        shot with { Outdoors = new Atmosphere(), Delay = SettlingSeconds });

    public Entity Put(float x, float z, float yaw = 0, float height = 0)
    {
        var point = new Vector2(spot.X + x, spot.Z + z);
        var ground = place.Heights.HeightAt(point);
        var thing = set.AddChild("Thing", new Vector3(point.X, ground + height, point.Y));
        thing.LocalRotation = Rotations.FromYaw(yaw);
        return thing;
    }

    public PlayerModel Standing(int number, float x, float z, float yaw) =>
        Fighter(number, x, z, yaw, 0, FighterAnimation.Armed, 0.3f);

    public PlayerModel Running(int number, float x, float z, float yaw) =>
        Fighter(number, x, z, yaw, 1, FighterAnimation.Armed, 0.22f);

    public PlayerModel Rolling(int number, float x, float z, float yaw) =>
        Fighter(number, x, z, yaw, 1, FighterAnimation.Roll, 0.11f);

    public PlayerModel Falling(int number, float x, float z, float yaw) =>
        Fighter(number, x, z, yaw, 0, FighterAnimation.Dead(3), 0.22f);

    public PlayerModel Guarding(int number, float x, float z, float yaw)
    {
        var model = Standing(number, x, z, yaw);
        model.shieldRoot.Active = true;
        return model;
    }

    public PlayerModel Swinging(int number, float x, float z, float yaw)
    {
        var model = Fighter(number, x, z, yaw, 0, FighterAnimation.Sword, FollowThrough);
        (model.swordRoot.Active, model.attackRoot.Active) = (true, false);
        return model;
    }

    /// <summary>A fighter whose axe has flown <paramref name="flown"/> metres.</summary>
    public PlayerModel Throwing(int number, float x, float z, float yaw, float flown = 2)
    {
        var model = Fighter(number, x, z, yaw, 0, FighterAnimation.Attack, FollowThrough, FighterAnimation.UpperBody);
        model.attackRoot.Active = false;
        var ahead = Rotations.FromYaw(yaw).Forward() * flown;
        Axe(x + ahead.X, z + ahead.Z, yaw);
        return model;
    }

    /// <summary>An axe in flight.</summary>
    public void Axe(float x, float z, float yaw)
    {
        var axe = Put(x, z, yaw, height: 1.2f);
        (axe.LocalRotation, axe.LocalScale) = (Rotations.Euler(28, yaw, 0), new Vector3(1.2f));
        axe.Add(new MeshView(Armoury.Model(WeaponKind.Axe, 1)));
    }

    public void Dragon(float x, float z, float yaw) => DragonLook.AddTo(Put(x, z, yaw, DragonLook.HoverHeight));

    private PlayerModel Fighter(int number, float x, float z, float yaw, float speed, string state, float seconds, int layer = 0)
    {
        var model = Put(x, z, yaw).AddChild(Cast.Templates[number]).Require<PlayerModel>();
        foreach (var (kind, point) in new[] { model.attackPoint, model.swordRoot, model.shieldRoot }.Index())
            point.AddChild("Weapon").Add(new MeshView(Armoury.Model(kind, 1 + number % (Armoury.Variants - 1))));
        (model.attackRoot.Active, model.swordRoot.Active, model.shieldRoot.Active) = (true, false, false);
        model.Entity.Add(new Freeze(model, speed, state, seconds, layer));
        return model;
    }

    /// <summary>Plays a model up to a moment of one state, and holds it there.</summary>
    private sealed class Freeze(PlayerModel model, float speed, string state, float seconds, int layer) : Component
    {
        // In the last frame, so that a swing's arc is still in the air.
        protected override void OnStart() => After(nameof(Pose), SettlingSeconds, Pose);

        private void Pose()
        {
            model.animator.SetFloat(FighterAnimation.Speed, speed);
            model.animator.SetBool(FighterAnimation.Shield, model.shieldRoot.Active);
            model.animator.Advance(1);
            model.animator.Play(state, layer);
            model.animator.Advance(seconds);
            model.animator.Enabled = false;
        }
    }
}
