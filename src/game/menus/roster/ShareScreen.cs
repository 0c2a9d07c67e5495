namespace Hurlbat.Game.Menus;

/// <summary>The layout on a shared picture: the logo, the emblem and two English lines, never the regional parts.</summary>
public sealed class ShareScreen : Component
{
    public Entity? scan;
    public Entity icon = null!;
    public Entity logo = null!;
    public Entity? cn1;
    public Entity? cn2;
    public Entity en1 = null!;
    public Entity en2 = null!;

    protected override void OnCreate()
    {
        foreach (var part in new[] { scan, cn1, cn2 })
            part?.Active = false;
        foreach (var part in new[] { en1, en2, logo, icon })
            part.Active = true;
    }
}
