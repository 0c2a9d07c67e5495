namespace Hurlbat.Game.Online;

/// <summary>Stands before anything that needs the network, and tells the player when there is none.</summary>
public sealed class CheckNetwork : Component
{
    /// <summary>Check once as the scene starts.</summary>
    public bool startCheck;

    public Popup popup = null!;

    public static CheckNetwork? Instance => App.Current.Hub<CheckNetwork>();

    public bool Check()
    {
        var reachable = App.Network.IsReachable;
        if (reachable)
            popup.Close();
        else
            popup.Open();
        return reachable;
    }

    public void Retry() => Check();

    protected override void OnCreate() => App.Publish(this);

    protected override void OnStart()
    {
        if (startCheck)
            Check();
    }
}
