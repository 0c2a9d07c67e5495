namespace Hurlbat.Game.Menus;

/// <summary>Sets the display language. It stands first in its scene, so that it starts before anything looks a term up.</summary>
public sealed class Startup : Component
{
    /// <summary>Empty for the language given on the command line, or failing that the system's.</summary>
    public string defaultLanguage = "";

    public static Startup? Instance => App.Current.Hub<Startup>();

    protected override void OnCreate() => App.Publish(this);

    protected override void OnStart()
    {
        App.Terms.Language = defaultLanguage.Length > 0
            ? defaultLanguage
            : App.Device.ForcedLanguage ?? App.Device.SystemLanguage;
        App.Log.Info($"System language: {App.Device.SystemLanguage}");
        App.Log.Info($"Current language: {App.Terms.Language}");
    }
}
