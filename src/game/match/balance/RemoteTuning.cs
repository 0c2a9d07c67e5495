namespace Hurlbat.Game.Match;

/// <summary>Copies the remote settings into <see cref="ToolKit"/>. The menu and the match each bring their own default.</summary>
public static class RemoteTuning
{
    public static void Apply(App app, int defaultSurvivalAdsTime)
    {
        app.Log.Info("Remote Setting Updated!");
        ToolKit.ads1 = app.RemoteSettings.GetInt("adsa1");
        ToolKit.ads2 = app.RemoteSettings.GetInt("adsa2");
        ToolKit.ads3 = app.RemoteSettings.GetInt("adsa3");
        ToolKit.survivalAdsTime = app.RemoteSettings.GetInt("duration1", defaultSurvivalAdsTime);
        app.Log.Info($"survivalAdsTime: {ToolKit.survivalAdsTime}");
        app.Log.Info($"ads1 :{ToolKit.ads1}");
        app.Log.Info($"ads2 :{ToolKit.ads2}");
        app.Log.Info($"ads3 :{ToolKit.ads3}");
    }
}
