namespace Hurlbat.Lab.Rig;

/// <summary>Stored progress that stands in for time spent playing.</summary>
public static class Profiles
{
    /// <summary>Past the tutorial, with today's reward taken, and nothing else.</summary>
    public static void Returning(App app)
    {
        app.Progress.SetInt(StoredKeys.Play, 1);
        app.Progress.SetString(StoredKeys.LastRewardDate, LoginReward.Write(app.Device.LocalTime().Date));
        app.Progress.SetInt(StoredKeys.NextRewardIndex, 1);
    }

    /// <summary>Wealthy, with good records, and with the first two axes ready to be unlocked, upgraded and evolved.</summary>
    public static void Rich(App app)
    {
        Returning(app);
        var progress = app.Progress;
        progress.SetInt(StoredKeys.Money, 2400);
        progress.SetInt(StoredKeys.Cash, 48_000);
        progress.SetInt(StoredKeys.Highscore, 12_480);
        progress.SetInt(StoredKeys.BestSurvival, 2);
        progress.SetInt(StoredKeys.Kills, 39);
        progress.SetInts(StoredKeys.WeaponLevels(WeaponKind.Axe), [1, 0, 2, 0, 4, 0]);
        progress.SetInts(StoredKeys.WeaponPieces(WeaponKind.Axe), [0, 42, 70, 12, 0, 3]);
        progress.SetInts(StoredKeys.WeaponKills(WeaponKind.Axe), [0, 120, 150, 0, 90, 0]);
        progress.SetInts(StoredKeys.WeaponLevels(WeaponKind.Sword), [1, 1, 0, 3, 0, 0]);
        progress.SetInts(StoredKeys.WeaponLevels(WeaponKind.Shield), [1, 0, 0, 0, 0, 2]);
    }
}
