/*
 * Drives the menu by random clicks on whatever can be pressed, to make a profile's holdings change
 * and be saved. Endow fills a profile with riches, the constructor opens the menu on a profile,
 * and each PressOnce clicks once and lets some frames pass. Holdings writes the values of Keys in
 * a fixed order, so that two states can be compared as text.
 */
using Hurlbat.Lab.Rig;
using Hurlbat.Platform.Storage;

namespace Hurlbat.Lab.Chaos;

/// <summary>
/// A very rich player in the real menu, who buys, upgrades, evolves and claims by pressing whatever is offered.
/// </summary>
public sealed class Shopper : IDisposable
{
    private const int FramesAfterPress = 10;

    /// <summary>Buttons that lead away from the shopping.</summary>
    private static readonly string[] Distractions = ["Play", "Solo", "Online", "Settings", "Ranks", "Share"];

    /// <summary>
    /// These stay among the choices, as a popup may offer nothing else, but are picked less often.
    /// </summary>
    private static readonly string[] WaysOut = ["Back", "Close"];

    private readonly App app;
    private readonly RandomSource random;

    public Shopper(Profile profile, int seed, Log log)
    {
        random = new RandomSource((ulong)seed);
        app = new App(new AppOptions { Resources = Catalogue.Create(), Profile = profile, Log = log });
        // Read once, before the clock is replaced: the new function would otherwise call itself.
        // Each 300 frames, or 30 presses, add a day, so that daily rewards come round.
        var firstDay = app.Device.LocalTime();
        app.Device.LocalTime = () => firstDay.AddDays(app.Clock.Frame / 300);
        app.Scenes.Load(SceneNames.Menu);
        Wait();
    }

    /// <summary>Every key that shopping writes.</summary>
    public static IReadOnlyList<string> Keys { get; } =
    [
        StoredKeys.Money, StoredKeys.Cash, StoredKeys.SkillPoints, StoredKeys.List, StoredKeys.Selected,
        StoredKeys.NextRewardIndex, StoredKeys.LastRewardDate, StoredKeys.AdvancedGuide,
        .. Enumerable.Range(1, 5).Select(StoredKeys.Skill),
        .. Enumerable.Range(0, WeaponKind.Count).SelectMany(kind => new[]
        {
            StoredKeys.SelectedWeapon(kind), StoredKeys.WeaponLevels(kind),
            StoredKeys.WeaponPieces(kind), StoredKeys.WeaponEvolved(kind),
        }),
    ];

    /// <summary>
    /// The constructor doesn't call this, so a caller who wants a rich shopper does it first. The
    /// play count and the kills set here aren't among Keys, and so don't show in Holdings.
    /// </summary>
    public static void Endow(Profile profile)
    {
        profile.Progress.SetInt(StoredKeys.Play, 1);
        profile.Progress.SetInt(StoredKeys.Money, 1_000_000);
        profile.Progress.SetInt(StoredKeys.Cash, 10_000_000);
        profile.Progress.SetInt(StoredKeys.SkillPoints, 10);
        for (var kind = 0; kind < WeaponKind.Count; kind++)
            profile.Progress.SetInts(StoredKeys.WeaponKills(kind), Enumerable.Repeat(10_000, 6));
    }

    /// <summary>All that is owned, as one text to compare.</summary>
    public static string Holdings(Profile profile) =>
        string.Join(' ', Keys.Select(key => $"{key}={profile.Progress.GetString(key)}"));

    /// <param name="aboutToPress">Called when the button has been chosen.</param>
    public void PressOnce(Action? aboutToPress = null)
    {
        app.Enter();
        var offered = app.Scenes.Root.GetAllInChildren<Button>(activeOnly: true)
            .Select(button => button.Entity)
            .Where(button => !Distractions.Contains(button.Name) && app.Ui.CanPress(button))
            .ToList();
        var staying = offered.FindAll(button => !WaysOut.Contains(button.Name));
        // Half the time the ways out are set aside. With four buttons of which one is Close, Close
        // is picked with a chance of 0.5 × 1/4, or one in eight.
        if (staying.Count > 0 && random.Chance(0.5f))
            offered = staying;
        if (offered.Count > 0)
            app.Input.Click(app.Ui.PixelsOf(random.Pick(offered)).Centre);
        // The click has been entered but no frame has run since, so the caller can act before the
        // game responds. This is called even if nothing could be pressed.
        aboutToPress?.Invoke();
        Wait();
    }

    public void Dispose() => app.Dispose();

    private void Wait()
    {
        for (var frame = 0; frame < FramesAfterPress; frame++)
            app.Step(OnlineRig.FrameTime);
    }
}
