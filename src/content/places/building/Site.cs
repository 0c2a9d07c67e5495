namespace Hurlbat.Content.Places;

/// <summary>The drawing board on which a place is designed: its ground, its paint, and everything that stands on it.</summary>
internal sealed partial class Site
{
    /// <summary>How far beyond the field a prop can still come between a camera and a fighter.</summary>
    private const float CameraReach = 11;

    /// <param name="field">Where fighters can go.</param>
    /// <param name="reach">Half the side of the square that cameras see from near by.</param>
    /// <param name="relief">The height of the ground at a point.</param>
    public Site(Region field, float reach, Func<Vector2, float> relief)
    {
        (Field, Reach, Relief) = (field, reach, relief);
        Heights = new HeightField(2 * reach, 2, relief);
    }

    public Region Field { get; }
    public float Reach { get; }
    public Func<Vector2, float> Relief { get; }
    public HeightField Heights { get; }
    public RandomSource Random { get; } = new(11);
    public Atmosphere Atmosphere { get; init; } = new();

    /// <summary>Metres across one facet of the ground.</summary>
    public float Facet { get; init; } = 1;

    /// <summary>The distance between spawn points.</summary>
    public float SpawnSpacing { get; init; } = 5.5f;

    /// <summary>The share of that distance that is taken off at the middle, where fighters and pickups then gather.</summary>
    public float SpawnCrowding { get; init; }

    /// <summary>Where cameras come close enough to see litter, if that is not simply in and around the field.</summary>
    public Region? LitterRegion { get; init; }

    public float? SeaLevel { get; init; }
    public Vector2 BossSpot { get; init; }
    public Vector2[] FireSpots { get; init; } = [];
    public Vector2[] AxeSpots { get; init; } = [];
    public Vector2[] BlueSpawns { get; init; } = [];
    public Vector2[] RedSpawns { get; init; } = [];

    /// <summary>From the undercoat up.</summary>
    public List<Coat> Coats { get; } = [];

    /// <summary>Props that are solid or may have to fade, and so need entities of their own.</summary>
    public List<Placement> Standing { get; } = [];

    /// <summary>Props that are only looked at.</summary>
    public List<Placement> Backdrop { get; } = [];

    /// <summary>Things too small or flat to cast a shadow.</summary>
    public List<Placement> Litter { get; } = [];

    /// <summary>What moves or has a job: each is added to the place's entity whenever it is built.</summary>
    public List<Action<Entity>> Additions { get; } = [];

    public Vector2[] Boundary { get; private set; } = [];

    /// <summary>Level within the field, and rising into hills some way beyond it.</summary>
    public static Func<Vector2, float> Valley(Region field, float levelFor, float hills) => point =>
    {
        var rise = Ease.Smooth((field(point) - levelFor) / 45);
        return rise == 0 ? 0 : rise * hills * (0.35f + 1.3f * Noise.Layered(point / 28, 3));
    };

    public Vector3 OnGround(Vector2 point) =>
        point.AtHeight(Math.Max(Math.Abs(point.X), Math.Abs(point.Y)) < Reach ? Heights.HeightAt(point) : Relief(point) - 0.15f);

    public void Put(Prop prop, float x, float z, float yaw = 0, float scale = 1) => Put(prop, new Vector2(x, z), yaw, scale);

    public void Put(Prop prop, Vector2 point, float yaw = 0, float scale = 1) =>
        Put(new Placement(prop, OnGround(point), yaw, new Vector3(scale)));

    /// <summary>Lays a flat thing on the ground.</summary>
    public void Lay(Prop prop, Vector2 point, float yaw = 0, float scale = 1) =>
        Litter.Add(new Placement(prop, OnGround(point), yaw, new Vector3(scale)));

    /// <summary>Lines up lengths of wall, which run along their x axis, stretched to fit between two points.</summary>
    public void Wall(Prop[] lengths, Vector2 from, Vector2 to)
    {
        var (span, usual) = (Vector2.Distance(from, to), lengths[0].Solids[0].Size.X);
        var count = Math.Max(1, (int)MathF.Round(span / usual));
        for (var i = 0; i < count; i++)
        {
            var middle = OnGround(Vector2.Lerp(from, to, (i + 0.5f) / count));
            var stretch = new Vector3(span / count / usual, 1, 1);
            Put(new Placement(Random.Pick(lengths), middle, (to - from).AtHeight(0).Yaw() - 90, stretch));
        }
    }

    /// <summary>Walls the field in. The navigation mesh ends there too.</summary>
    public void Enclose(Prop[] lengths, Vector2[] corners)
    {
        Boundary = corners;
        for (var i = 0; i < corners.Length; i++)
            Wall(lengths, corners[i], corners[(i + 1) % corners.Length]);
    }

    /// <summary>Paves the fire spots, and makes them solid as high as a brazier's bowl, below the flight of an axe.</summary>
    public void PaveFireSpots(uint stone)
    {
        var floor = Floors.Round(0, 1.8f, stone, stone, stone);
        var hearth = new Prop(0.55f, kit => kit.Stamp(floor.Mesh)) { SolidHeight = 0.5f };
        foreach (var spot in FireSpots)
            Put(hearth, spot);
    }

    /// <summary>Adds a model that turns about its own up axis, which <paramref name="euler"/> points.</summary>
    public void Spin(Prop prop, Vector3 position, Vector3 euler, float degreesPerSecond) => Additions.Add(place =>
    {
        var entity = place.AddChild("Spinning", position);
        entity.LocalRotation = Rotations.Euler(euler);
        entity.Add(new MeshView(prop.Mesh) { CastsShadow = false });
        entity.Add(new RotateSun { speed = degreesPerSecond });
    });

    public void Emit(ParticleEffect effect, Vector3 position) =>
        Additions.Add(place => place.AddChild("Effect", position).Add(new ParticleEmitter(effect) { PlayOnStart = true }));

    private void Put(Placement placement)
    {
        var outside = Field(placement.Position.OnMap()) - placement.Prop.Spread * placement.Scale.X;
        var matters = (placement.Prop.Solids.Count > 0 && outside < 1) || (placement.IsTall && outside < CameraReach);
        (matters ? Standing : Backdrop).Add(placement);
        Claim(placement);
    }
}
