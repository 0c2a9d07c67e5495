/*
 * Checks which colliders report meeting each other, how often and in what order. Each test places
 * named balls with Ball, moves them or lets a Body carry them, and steps the app; a Probe on each
 * ball records the names it met. A ball's radius is 0.5, so two of them touch when their centres
 * are less than 1 apart.
 */
namespace Hurlbat.Tests.Platform;

public sealed class ContactTests : IDisposable
{
    private readonly TestApp test = new TestApp().Load(root => root.AddChild("Ground").Add(new GroundCollider(HeightField.Flat)));

    /// <summary>
    /// Set before anything is stepped, because these rules decide which layers meet.
    /// </summary>
    public ContactTests() => test.App.Physics.Rules = ContactRules.All;

    public void Dispose() => test.Dispose();

    [Fact]
    public void AnEntryIsReportedToBothSidesOncePerOverlapAndAfreshAfterReactivation()
    {
        var pickup = Ball("Pickup", Layers.Pickup, new Vector3(0, 1, 0), trigger: true);
        var fighter = Ball("Fighter", Layers.Fighter, new Vector3(5, 1, 0));
        // All three places overlap the pickup, at distances of 0.5, 0.2 and 0.3, so only the first
        // counts as an entry.
        foreach (var x in (float[])[0.5f, 0.2f, -0.3f])
            MoveAndStep(fighter, x);
        Assert.Equal(["Fighter"], pickup.Met);
        Assert.Equal(["Pickup"], fighter.Met);

        MoveAndStep(fighter, 5);
        MoveAndStep(fighter, 0);
        Assert.Equal(2, pickup.Met.Count);

        // Switched off and on with no step between, which is enough to make the lasting overlap
        // count as new. The three steps after it add one entry, not three.
        pickup.Entity.Active = false;
        pickup.Entity.Active = true;
        test.Step(3);
        Assert.Equal(3, pickup.Met.Count);
    }

    [Theory]
    [InlineData(0.9f, 1)]
    [InlineData(20, 0)]
    public void AStrideIsSweptButAJumpIsNot(float reach, int entries)
    {
        // At 0.8 to the side, the balls overlap only while x is within 0.6 of zero, since 0.8² +
        // 0.6² = 1. Both ends of the stride, -0.9 and 0.9, are clear of the pickup, so only a
        // sweep can find it. A move of 40 counts as a jump and meets nothing on its way.
        var pickup = Ball("Pickup", Layers.Pickup, new Vector3(0, 1, 0.8f), trigger: true);
        var fighter = Ball("Fighter", Layers.Fighter, new Vector3(-reach, 1, 0));
        test.Step();
        MoveAndStep(fighter, reach);
        Assert.Equal(entries, pickup.Met.Count);
    }

    [Fact]
    public void AContactIsDroppedOnceAnEarlierOneHasTakenItsEntityAway()
    {
        var pickup = Ball("Pickup", Layers.Pickup, Vector3.UnitY, trigger: true);
        // Both fighters overlap the pickup in the same step; the first contact switches it off,
        // and the second must then go unreported.
        pickup.Reaction = _ => pickup.Entity.Active = false;
        Ball("First", Layers.Fighter, Vector3.UnitY);
        Ball("Second", Layers.Fighter, Vector3.UnitY);
        test.Step(2);
        Assert.Single(pickup.Met);
    }

    [Fact]
    public void AFastBodyMeetsThingsInOrderAndStopsAtTheImpactThatEndsItsFlight()
    {
        Ball("Behind", Layers.Hit, new Vector3(0, 1, 8));
        test.Root.AddChild("Wall", new Vector3(0, 1, 6)).Add(new BoxCollider { Size = new Vector3(4, 4, 0.02f) });
        Ball("Friend", Layers.Hit, new Vector3(0, 1, 3));
        var axe = Ball("Axe", Layers.Axe, Vector3.UnitY, trigger: true);
        var body = axe.Entity.Add(new Body { Velocity = new Vector3(0, 0, 100), UseGravity = false });
        // Only the wall, which was given no layer of its own, makes the body kinematic. The friend
        // at 3 leaves it flying, and the ball at 8 is never met.
        axe.Reaction = other => body.IsKinematic = other.Layer == Layers.Default;

        test.App.Step(5);
        test.Step();

        Assert.Equal(["Friend", "Wall"], axe.Met);
        // The wall's near face is at 6 - 0.01 = 5.99, and the axe's centre stops one radius short
        // of it, at 5.49.
        Assert.Equal(5.49f, axe.Entity.Position.Z, 0.01f);
    }

    [Theory]
    [InlineData(Layers.Axe, "Barrel Ground Hit")]
    [InlineData(Layers.BossAxe, "Boss Ground")]
    [InlineData(Layers.Fireball, "Ground Hit")]
    [InlineData(Layers.Default, "Fighter Ground")]
    public void EachFlyingThingTouchesOnlyItsOwnLayers(int layer, string expected)
    {
        Ball("Fighter", Layers.Fighter, default);
        Ball("Hit", Layers.Hit, default);
        Ball("Barrel", Layers.Barrel, default);
        Ball("Boss", Layers.Boss, default);
        // These triggers lie in the same spot, and none may appear among the names met.
        foreach (var other in (int[])
        [
            Layers.Default, Layers.TallProp, Layers.Axe, Layers.AxePickup, Layers.Pickup, Layers.Energy,
        ])
            Ball($"Trigger{other}", other, default, trigger: true);
        var flying = Ball("Flying", layer, default, trigger: true);
        test.Step();
        // Sorted, because the order of contacts within the step is not what is tested.
        Assert.Equal(expected, string.Join(' ', flying.Met.Order()));
    }

    [Fact]
    public void ASolidBodyLandsOnceAndRestsOnTheGround()
    {
        var dragon = Ball("Dragon", Layers.Boss, new Vector3(0, 3, 0)).Entity;
        var landings = 0;
        dragon.Add(new Body()).Landed += () => landings++;
        // Goes on after the landing, so that a second one would be counted.
        test.Run(2);
        Assert.Equal(1, landings);
        Assert.Equal(0.5f, dragon.Position.Y, 0.001f);
    }

    private void MoveAndStep(Probe probe, float x)
    {
        probe.Entity.Position = probe.Entity.Position with { X = x };
        test.Step();
    }

    private Probe Ball(string name, int layer, Vector3 position, bool trigger = false)
    {
        var entity = test.Root.AddChild(name, position);
        entity.Layer = layer;
        entity.Add(new SphereCollider { IsTrigger = trigger });
        return entity.Add(new Probe());
    }

    private sealed class Probe : Component
    {
        public List<string> Met { get; } = [];
        public Action<Collider>? Reaction { get; set; }

        protected override void OnContact(Collider other)
        {
            // Recorded before the reaction runs, so a contact that switches its own entity off is
            // still listed.
            Met.Add(other.Entity.Name);
            Reaction?.Invoke(other);
        }
    }
}
