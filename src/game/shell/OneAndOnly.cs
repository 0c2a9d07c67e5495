namespace Hurlbat.Game.Menus;

/// <summary>
/// One object that outlives every scene and quits the game on the back key. No scene holds it, since the menus need that key.
/// </summary>
public sealed class OneAndOnly : Component
{
    public static OneAndOnly? Instance => App.Current.Hub<OneAndOnly>();

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Entity.Destroy();
            return;
        }
        App.Publish(this);
        App.Scenes.KeepAcrossScenes(Entity);
    }

    protected override void OnFrame()
    {
        if (App.Input.BackHeld)
            App.Quit();
    }
}
