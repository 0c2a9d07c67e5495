using Hurlbat.Game.Match;
using Hurlbat.Game.Menus;

namespace Hurlbat.Game.Interface;

/// <summary>The hub of a match's interface. Gameplay tells it what happened, and it shows that to the player.</summary>
public sealed partial class CommonInterface : Component
{
    /// <summary>The on-screen controls and the running figures. Both give way to the end screens.</summary>
    public Entity controlRoot = null!, statsRoot = null!;

    public Canvas cs = null!;

    /// <summary>Asks whether to leave. The match runs on behind it.</summary>
    public Popup pausePopup = null!;

    public Entity leaderboardButton = null!;

    public static CommonInterface? Instance => App.Current.Hub<CommonInterface>();

    private GameManager Match => App.RequireHub<GameManager>();

    public void Click_Leave() => pausePopup.Open();

    public void Click_Leave_No() => pausePopup.Close();

    public void Click_Leave_Yes()
    {
        App.Scenes.FadeTo(SceneNames.Menu, SceneNames.MatchFade);
        pausePopup.Close();
    }

    public void OpenLeaderboard() => App.GameServices.ShowLeaderboard();

    public void SetGray(Entity t, bool on) => t.SetGray(on);

    public void HandleRemoteUpdate() => RemoteTuning.Apply(App, defaultSurvivalAdsTime: 240);

    protected override void OnCreate()
    {
        App.Publish(this);
        App.Publish<IMatchScreen>(this);
        OnUpgrade += UpgradeNull;
        OnFrontShield += FrontShieldNull;
        OnShield += ShieldNull;
        OnSword += SwordNull;
        OnFire += FireNull;
    }

    protected override void OnStart()
    {
        App.RemoteSettings.Updated += HandleRemoteUpdate;
        mask.Active = false;
        InitLevel(1, 0);
        InitBullet(1, 1);
        leaderboardButton.Active = Ending.HasLeaderboard;
        cs.FitToScreen();
    }

    protected override void OnFrame()
    {
        if (Match.online)
            return;
        KeepClock();
        if (!App.Input.BackDown)
            return;
        if (reviveRoot.IsOpen)
            CloseRevive();
        else if (statsRoot.Active)
            Click_Leave();
    }

    protected override void OnPause(bool paused)
    {
        if (Match.online)
            return;
        if (paused && !reviveRoot.IsOpen && !endRoot.IsOpen)
            Click_Leave();
        KeepClock();
    }

    /// <summary>A solo match stands still while the game is put away, or while a notice waits to be read.</summary>
    private void KeepClock() => App.Clock.Scale = App.IsPaused || StandingNotice.Of(App).IsOpen ? 0 : 1;

    protected override void OnDestroy()
    {
        App.RemoteSettings.Updated -= HandleRemoteUpdate;
        Events.Clear();
    }

    /// <summary>The leave popup belongs to the match that these panels show, and goes when they give way.</summary>
    private void HideMatchPanels()
    {
        controlRoot.Active = statsRoot.Active = false;
        pausePopup.Close();
    }
}
