namespace Hurlbat.Game.Interface;

/// <summary>Tips its entity forward or back by a random angle each time it is shown.</summary>
public sealed class RandomPivot : Component
{
    public float min = -20;
    public float max = 20;

    protected override void OnEnable() =>
        Entity.LocalRotation = Rotations.Euler(App.CosmeticRandom.Float(min, max), Entity.LocalRotation.Yaw(), 0);
}
