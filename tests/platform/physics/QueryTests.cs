/*
 * Checks ray casts and overlap queries of the physics world against a few colliders. xUnit makes a
 * new instance for each test case, so each has its own app, which Dispose ends. Add puts named
 * shapes along the Z axis, and the tests know hits by those names or by distance.
 */
namespace Hurlbat.Tests.Platform;

public sealed class QueryTests : IDisposable
{
    private readonly TestApp test = new();

    private PhysicsWorld Physics => test.App.Physics;

    public void Dispose() => test.Dispose();

    /// <summary>
    /// The trigger at 6 is nearer than Far at 9, and its surface is met at 5.6, so a reach of 5.5
    /// finds nothing.
    /// </summary>
    [Fact]
    public void ARaySkipsWhatItStartsInAndWhatIsMaskedOrInactiveButSeesTriggers()
    {
        Add("Own", 0, new CapsuleCollider());
        Add("Masked", 2, new SphereCollider()).Layer = 3;
        Add("Hidden", 4, new SphereCollider()).Active = false;
        Add("Far", 9, new SphereCollider());
        Add("Trigger", 6, new CapsuleCollider { IsTrigger = true });

        var hit = Physics.Ray(Vector3.Zero, Vector3.UnitZ, 20, mask: 1);

        Assert.Equal("Trigger", hit?.Collider.Entity.Name);
        Assert.Equal(5.6f, hit!.Value.Distance, 0.01f);
        Assert.Null(Physics.Ray(Vector3.Zero, Vector3.UnitZ, 5.5f, mask: 1));
    }

    [Fact]
    public void ARayMeetsATurnedBoxAndASlopeWhereTheyAre()
    {
        // Turned by 45 degrees, the wall lies where X + Z = 10, so a ray at X = 2 meets it after
        // 8.
        Add("Wall", 10, new BoxCollider { Size = new Vector3(10, 2, 0) }).Rotation = Rotations.FromYaw(45);
        Add("Slope", 0, new GroundCollider(new HeightField(40, 2, at => -5 - at.X / 2)));

        Assert.Equal(8, Physics.Ray(new Vector3(2, 0, 0), Vector3.UnitZ, 20)!.Value.Distance, 0.01f);
        Assert.Equal(10, Physics.Ray(Vector3.Zero, -Vector3.UnitX, 20)!.Value.Distance, 0.01f);
    }

    [Fact]
    public void AnOverlapSeesThisFramesPosesAndOutlastsNestedQueriesAndRemovals()
    {
        var carrier = test.Root.AddChild("Carrier", new Vector3(100, 0, 0));
        Add("Carried", 0, new SphereCollider()).SetParent(carrier);
        Add("Big", 3, new SphereCollider { Radius = 9 });
        Add("Outside", 2.6f, new SphereCollider());
        test.Step();
        // No step follows this move, so the query itself must take in Carried's new place.
        carrier.Position = Vector3.Zero;

        var seen = new List<string>();
        foreach (var collider in Physics.Overlap(Vector3.Zero, 2))
        {
            seen.Add(collider.Entity.Name);
            // Neither the removal nor the nested queries may disturb the results still being
            // walked.
            carrier.Destroy();
            for (var i = 0; i < 2000; i++)
                Physics.Overlap(Vector3.Zero, 30);
        }

        Assert.Equal(["Big", "Carried"], seen.Order());
    }

    private Entity Add(string name, float z, Collider collider) =>
        test.Root.AddChild(name, Vector3.UnitZ * z).Add(collider).Entity;
}
