namespace Hurlbat.Platform.Navigation;

/// <summary>Makes a mesh the one that the scene's agents walk on.</summary>
public sealed class NavSurface(NavMesh mesh) : Component
{
    protected override void OnCreate() => App.Navigation.Mesh = mesh;

    protected override void OnDestroy() => App.Navigation.Mesh = null;
}
