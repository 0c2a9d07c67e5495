using Raylib_cs;

namespace Hurlbat.Desktop;

/// <summary>
/// Notices a click that begins and ends between two polls, as a touchpad's tap does. Raylib keeps only a button's latest
/// state, but it copies every change to the first touch point too: so that is set before polling, and a release clears it.
/// </summary>
internal static class ClickTrap
{
    private const uint TouchUp = 14;
    private const uint TouchDown = 15;

    /// <summary>Polls the window's events, and tells whether the left button came up among them and stayed up.</summary>
    public static bool PollEvents()
    {
        Raylib.PlayAutomationEvent(new AutomationEvent { Type = TouchDown });
        bool isSet = Raylib.IsMouseButtonDown(MouseButton.Left);
        Raylib.PollInputEvents();
        var released = isSet && !Raylib.IsMouseButtonDown(MouseButton.Left);
        Raylib.PlayAutomationEvent(new AutomationEvent { Type = TouchUp });
        return released;
    }
}
