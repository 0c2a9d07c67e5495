using Hurlbat.Platform.Storage;

namespace Hurlbat.Game.Menus;

/// <summary>A part of the main menu, with the hub and the stored progress at hand.</summary>
public abstract class MenuComponent : Component
{
    protected MainMenu Hub => field ??= App.RequireHub<MainMenu>();
    protected ProgressStore Progress => App.Progress;
}
