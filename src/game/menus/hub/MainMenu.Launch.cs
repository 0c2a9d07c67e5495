using Hurlbat.Game.Match;
using Hurlbat.Game.Online;
using Hurlbat.Platform.Services;

namespace Hurlbat.Game.Menus;

// The ways out of the menu, and what is handed to the match.
public sealed partial class MainMenu
{
    /// <summary>The colour that the carousel and the next scene fade in through.</summary>
    public Color fadeColor = Color.White;

    public RatePrompt ratePrompt = null!;

    private Action? heldLaunch;

    public void PlayArenaMode() => Launch(SceneNames.Arena);

    public void PlayBattlegroundMode() => Launch(SceneNames.Battleground);

    public void PlayDMMode() => LaunchOnline(ToolKit.GameMode.DM);

    public void PlayTDMMode() => LaunchOnline(ToolKit.GameMode.TDM);

    public void PlayBossMode() => LaunchOnline(ToolKit.GameMode.BOSS);

    /// <summary>The first time, the pages about the flood come first. Their end calls this again.</summary>
    public void PlaySurvivalOnlineMode()
    {
        if (Progress.Verify(StoredKeys.HurricaneGuide))
            LaunchOnline(ToolKit.GameMode.SurvivalOnline);
        else
            OpenAdvancedGuide(AdvancedGuide.FirstFloodPage);
    }

    public void Click_AdvancedGuide() => OpenAdvancedGuide(0);

    public void HighlightGuide(bool on) => (guideButtonActive.Active, guideButtonNormal.Active) = (on, !on);

    /// <summary>Asks the player to rate the game.</summary>
    public void OpenGameMode() =>
        ratePrompt.Show(App.Terms[Term.RateTitle], App.Terms[Term.RateContent], App.Terms[Term.Rate], App.Terms[Term.Later]);

    public void OpenLeaderboard() => App.GameServices.ShowLeaderboard();

    public void OpenTutorial()
    {
        guidePopup.Open();
        tutorial.Reset();
    }

    /// <summary>The first run's tutorial can't be left.</summary>
    public void CloseTutorial()
    {
        if (Progress.GetInt(StoredKeys.Play) <= 0)
            return;
        guidePopup.Close();
        tutorial.Close();
    }

    /// <summary>Hands the character, the open missions, the weapons and the skills over to the match.</summary>
    public void SaveModel()
    {
        ToolKit.modelName = data[Progress.GetInt(StoredKeys.Selected)].modelName;
        HandOverMissions();
        (ToolKit.axe, ToolKit.axeLevel, ToolKit.axeEvo) = Equipped(WeaponKind.Axe);
        (ToolKit.sword, ToolKit.swordLevel, ToolKit.swordEvo) = Equipped(WeaponKind.Sword);
        (ToolKit.shield, ToolKit.shieldLevel, ToolKit.shieldEvo) = Equipped(WeaponKind.Shield);
        ToolKit.SetRequirement();
        for (var type = 0; type < Skills.Count; type++)
            Skills.Level(type) = Progress.GetInt(Skills.Key(type));
    }

    /// <summary>One mission of each kind is live: that of the last locked character to have one.</summary>
    private void HandOverMissions()
    {
        ToolKit.requiredTotalKills = ToolKit.requiredKills = ToolKit.requiredScore = ToolKit.requiredTime = 0;
        foreach (var (index, character) in data.Index().Where(entry => !entry.Item.unlocked))
        {
            if (character.requiredTotalKills > 0)
                (ToolKit.requiredTotalKills, ToolKit.totalKillsIndex) = (character.requiredTotalKills, index);
            else if (character.requiredKills > 0)
                (ToolKit.requiredKills, ToolKit.killsIndex) = (character.requiredKills, index);
            else if (character.requiredScore > 0)
                (ToolKit.requiredScore, ToolKit.scoreIndex) = (character.requiredScore, index);
            else if (character.requiredTime > 0)
                (ToolKit.requiredTime, ToolKit.timeIndex) = (character.requiredTime, index);
        }
    }

    /// <summary>Goes into a match, once no notice stands in the way.</summary>
    private void Launch(string scene)
    {
        if (HoldLaunch(() => Launch(scene)))
            return;
        SaveModel();
        Progress.SetString(StoredKeys.LastMatch, scene);
        App.Scenes.FadeTo(scene, fadeColor);
    }

    private void LaunchOnline(ToolKit.GameMode mode)
    {
        if (HoldLaunch(() => LaunchOnline(mode)) || !App.RequireHub<CheckNetwork>().Check())
            return;
        SaveModel();
        Progress.SetString(StoredKeys.LastMatch, OnlineMode.Of(mode)?.Scene ?? "");
        ToolKit.lobbyName = mode;
        App.Scenes.FadeTo(SceneNames.Lobby, fadeColor);
    }

    /// <summary>Keeps a launch for later while a notice is open, and tells whether it did.</summary>
    private bool HoldLaunch(Action launch)
    {
        if (!StandingNotice.Of(App).IsOpen)
            return false;
        heldLaunch = launch;
        return true;
    }

    /// <summary>Behind a notice the menu stands still, and the tutorial with it; a launch asked for meanwhile comes after.</summary>
    private void WaitForNotice()
    {
        var open = StandingNotice.Of(App).IsOpen;
        App.Clock.Scale = open ? 0 : 1;
        if (open || heldLaunch is not { } launch)
            return;
        heldLaunch = null;
        launch();
    }

    private void OpenAdvancedGuide(int page)
    {
        advancedGuidePopup.Open();
        App.RequireHub<AdvancedGuide>().Init(page);
    }
}
