namespace Hurlbat.Content.Props;

/// <summary>Rolls an entity about its forward axis to face the camera sideways, so a thrown axe is never seen edge-on.</summary>
public sealed class RollsToCamera : Component
{
    protected override void AfterFrame()
    {
        if (App.Stage.ShownCamera is not { } camera)
            return;
        var seenFrom = Entity.Parent!.ToLocal(camera.Entity.Position);
        Entity.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(seenFrom.Y, seenFrom.X));
    }
}
