namespace Hurlbat.Game.Interface;

/// <summary>Keeps its entity facing the main camera.</summary>
public sealed class BillBoard : Component
{
    protected override void OnFrame()
    {
        if (App.Stage.MainCamera is { } camera)
            Entity.LookAt(camera.Entity.Position);
    }
}
