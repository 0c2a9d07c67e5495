/*
 * Checks the dragon's attack and death animations by driving its animator directly, without the
 * rest of a boss fight. The constructor loads a scene with a hovering dragon and puts a Listener
 * beside its animator, which records animation events in the order they arrive.
 */
namespace Hurlbat.Tests.Content;

public sealed class DragonLookTests : IDisposable
{
    private readonly TestApp test = new();
    private readonly Listener heard = new();
    private DragonLook dragon = null!;

    public DragonLookTests() => test.Load(root =>
    {
        dragon = DragonLook.AddTo(root.AddChild("Dragon", Vector3.UnitY * DragonLook.HoverHeight));
        dragon.Animator.Entity.Add(heard);
    });

    [Fact]
    public void ItRoarsThenBreathesOnceFromWellAboveTheGroundAndGoesBackToFlying()
    {
        dragon.Animator.CrossFade("Fire", 0.2f, 1);
        test.RunUntil(() => heard.Events.Contains("AttackEvent"), seconds: 1);
        Assert.True(dragon.Animator.HasTag("Attack", 1));
        Assert.InRange(dragon.FireballPoint.Position.Y, 1.8f, 4.5f);

        test.Run(2);
        // Comparing the whole list after two more seconds proves the order and also that neither
        // event fired twice.
        Assert.Equal(["RoarEvent", "AttackEvent"], heard.Events);
        Assert.False(dragon.Animator.HasTag("Attack", 1));
    }

    [Fact]
    public void OnceDeadAndGroundedItLiesDownForGood()
    {
        dragon.Animator.CrossFade("Dead", 0.2f, 1);
        test.Run(1);
        // The test itself brings the body to the ground before reporting the landing through
        // DieGrounded; eight seconds later the head must still be low.
        dragon.Animator.Entity.Position = default;
        dragon.Animator.SetBool("Die", true);
        dragon.Animator.SetBool("DieGrounded", true);
        test.Run(8);
        Assert.InRange(dragon.Animator.Entity.Find("head").Position.Y, 0.2f, 1.2f);
    }

    public void Dispose() => test.Dispose();

    private sealed class Listener : Component, IAnimationEvents
    {
        public List<string> Events { get; } = [];

        public void OnAnimationEvent(string name) => Events.Add(name);
    }
}
