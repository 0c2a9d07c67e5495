using Hurlbat.Game.Match;
using Hurlbat.Protocol;

namespace Hurlbat.Game.Menus;

// Every visit to the menu loads the stored progress afresh, and replaces whatever fails its check.
public sealed partial class MainMenu
{
    private const int StartingDiamonds = 100;
    private const int StartingCredits = 1000;
    private const int LastPlace = 50;
    private const int DefaultSurvivalAdsTime = 480;

    private const float NarrowAspect = 1.5f;

    /// <summary>Degrees added to the camera's view on a narrow screen.</summary>
    private const float NarrowWidening = 12;

    private const float FirstTutorialDelay = 0.5f;

    private float authoredFieldOfView;

    /// <summary>Static, so that the subscription doesn't keep a finished scene alive.</summary>
    public static void HandleRemoteUpdate() => RemoteTuning.Apply(App.Current, DefaultSurvivalAdsTime);

    public void InitSocial()
    {
        App.Log.Info("init social android");
        App.GameServices.SignIn();
        leaderboardButton.Active = true;
    }

    protected override void OnCreate()
    {
        App.Publish(this);
        cam = App.Stage.MainCamera!;
        authoredFieldOfView = cam.FieldOfView;
        ToolKit.axeData ??= axeData;
        ToolKit.swordData ??= swordData;
        ToolKit.shieldData ??= shieldData;
    }

    protected override void OnStart()
    {
        App.Clock.Scale = 1;
        App.RemoteSettings.Updated += HandleRemoteUpdate;
        InitSocial();
        App.Advertising.Initialize();
        cs.FitToScreen();
        FitCamera();

        // The choices are settled before the slots are built, so that the equipped marks show what is really carried.
        InitWeaponData();
        LoadRoster();
        SettleChoices();
        Weapons.InitSlot();
        LoadSkills();
        money.Set(Progress.GetOrSeedInt(StoredKeys.Money, StartingDiamonds));
        cash.Set(Progress.GetOrSeedInt(StoredKeys.Cash, StartingCredits));
        UpdatePrice();
        LoadRecords();
        Nickname.CarryOver(App);
        nicknameInput.Text = StoredNickname;
        versionLabel.Text = $"v{Versions.Game}";
        Menu();
        UpdateWeaponMessage();

        var play = Progress.GetOrSeedInt(StoredKeys.Play, 0);
        if (play == 0)
            StartRoutine(nameof(FirstTutorial), FirstTutorial());
        else
            CheckLoginReward();
        HighlightGuide(play >= 1 && !Progress.Verify(StoredKeys.AdvancedGuide));
    }

    // A window can change its shape at any time.
    protected override void AfterFrame() => FitCamera();

    private void FitCamera() => cam.FieldOfView = authoredFieldOfView + (App.Device.Aspect < NarrowAspect ? NarrowWidening : 0);

    private void LoadRoster()
    {
        ToolKit.list = Progress.Verify(StoredKeys.List) ? [.. Progress.GetInts(StoredKeys.List)] : [];
        foreach (var (index, character) in data.Index())
        {
            if (index < ToolKit.list.Count)
                character.unlocked = ToolKit.list[index] != 0;
            else
                ToolKit.list.Add(character.unlocked ? 1 : 0);
        }
        Progress.SetInts(StoredKeys.List, ToolKit.list);
        ShowCount(activeMessage, messageLabel, Progress.GetOrSeedInt(StoredKeys.Message, 0));
    }

    private void SettleChoices()
    {
        Settle(StoredKeys.Selected, data, character => character.unlocked);
        for (var kind = 0; kind < WeaponKind.Count; kind++)
            Settle(StoredKeys.SelectedWeapon(kind), Table(kind), weapon => weapon.level != 0);

        void Settle<T>(string key, T[] rows, Func<T, bool> isOwned)
        {
            var row = Progress.GetOrSeedInt(key, 0);
            if (row < 0 || row >= rows.Length || !isOwned(rows[row]))
                Progress.SetInt(key, 0);
        }
    }

    private void LoadSkills()
    {
        Progress.GetOrSeedInt(StoredKeys.SkillPoints, data.Count(character => character.unlocked) - 1);
        for (var type = 0; type < Skills.Count; type++)
        {
            Skills.Level(type) = Math.Clamp(Progress.GetOrSeedInt(Skills.Key(type), 0), 0, ToolKit.maxSkillUpgradeLevel);
            Progress.SetInt(Skills.Key(type), Skills.Level(type));
        }
        UpdateSkill();
    }

    private void LoadRecords()
    {
        Progress.GetOrSeedInt(StoredKeys.HighscoreSurvival, 0);
        scoreLabel.Text = Progress.GetOrSeedInt(StoredKeys.Highscore, 0).ToString("n0", Terms.Numbers);
        surviverLabel.Text = BestPlace(StoredKeys.BestSurvival);
        onlineSurviverLabel.Text = BestPlace(StoredKeys.BestOnlineSurvival);
        dmLabel.Text = $"{Progress.GetOrSeedInt(StoredKeys.HighscoreDeathmatch, 0)}";
        tdmLabel.Text = $"{Progress.GetOrSeedInt(StoredKeys.HighscoreTeam, 0)}";
        bossLabel.Text = $"{Progress.GetOrSeedInt(StoredKeys.HighscoreBoss, 0)}";
    }

    /// <summary>
    /// Nothing while the seed stands: a place is kept only when it is better than the one before, and the seed is the last place
    /// of a full field.
    /// </summary>
    private string BestPlace(string key) => Progress.GetOrSeedInt(key, LastPlace) is var place and < LastPlace ? $"{place}" : "";

    private IEnumerable<Wait> FirstTutorial()
    {
        loadingPopup.Open();
        yield return Wait.Seconds(FirstTutorialDelay);
        OpenTutorial();
        loadingPopup.Close();
    }

    /// <summary>Shows a badge for as long as there is something to count.</summary>
    private static void ShowCount(Entity badge, Label label, int count)
    {
        badge.Active = count >= 1;
        label.Text = $"{count}";
    }
}
