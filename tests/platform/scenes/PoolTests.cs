/*
 * Follows entities through a pool, from spawn to despawn and out again. The template's probe
 * writes each event it is told of to a shared list, so the order of events can be compared as
 * text.
 */
namespace Hurlbat.Tests.Platform;

public sealed class PoolTests : IDisposable
{
    private readonly TestApp test = new();
    private readonly List<string> heard = [];
    private readonly Template thing;
    private readonly Pool pool;

    public PoolTests()
    {
        pool = test.App.Scenes.Pool("Test");
        thing = new Template("Thing", entity =>
        {
            var probe = entity.Add(new Probe("thing", heard));
            // Noting the position on enable proves that the copy is posed before it is activated.
            probe.Reactions["enable"] = () => heard.Add($"at {entity.Position.X}");
        });
    }

    public void Dispose() => test.Dispose();

    [Fact]
    public void ACopyIsCreatedPosedActivatedAndToldAndComesBackOnce()
    {
        var first = pool.Spawn(thing, Vector3.UnitX, Quaternion.Identity);
        pool.Despawn(first);
        // If this second return counted, the two spawns below would both hand out the same copy.
        pool.Despawn(first);
        Assert.Equal(["thing create", "thing enable", "at 1", "thing spawned", "thing despawned", "thing disable"], heard);
        Assert.Same(first, pool.Spawn(thing));
        Assert.NotSame(first, pool.Spawn(thing));
    }

    [Fact]
    public void TheEarliestDespawnWinsAndTheOthersDoNotTouchTheNextLoan()
    {
        var copy = pool.Spawn(thing);
        pool.Despawn(copy, 3);
        pool.Despawn(copy, 1);
        pool.Despawn(copy, 2);
        test.Run(0.9f);
        Assert.True(copy.Active);
        test.Run(0.2f);
        Assert.False(copy.Active);

        // The same copy goes out again, and five seconds outlast the dropped delays of 2 and 3.
        pool.Spawn(thing);
        test.Run(5);
        Assert.True(copy.Active);
    }
}
