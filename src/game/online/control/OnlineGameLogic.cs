using Hurlbat.Game.Interface;
using Hurlbat.Game.Match;
using Hurlbat.Game.Opponents;

namespace Hurlbat.Game.Online;

/// <summary>
/// Runs an online match up to the first blow, and around it: joining the room, the host's search, the countdown, and what
/// happens when somebody leaves. It shares its entity with the <see cref="GameManager"/> and the scene's view.
/// </summary>
public sealed partial class OnlineGameLogic : MatchComponent, IOnlineControl
{
    private const int CountdownSeconds = 3;

    /// <summary>A nickname that so many players pick that each of them gets a number added.</summary>
    private const string CommonNickname = "111111";

    /// <summary>The local player's fighter has been created. It stays set if they drop out.</summary>
    public bool isBegin;

    /// <summary>A master's fighter has appeared, and with it whatever bots the match has.</summary>
    public bool hostHasBegun;

    /// <summary>The team rosters or the island's map, shown while the host searches.</summary>
    public Popup? searchPopup;

    /// <summary>Shown to an arena's host until the match starts.</summary>
    public Popup? waitingPopup;

    public Popup loadingPopup = null!;

    /// <summary>The colour of the fade back to the menu.</summary>
    public Color transition = SceneNames.MatchFade;

    public Label? searchLabel;
    public Image? progress;

    /// <summary>Seconds that the host waits for players.</summary>
    public float searchTime = 30;

    private float currentSearchTime;
    private string? nickname;

    public static OnlineGameLogic? Instance => App.Current.Hub<OnlineGameLogic>();

    /// <summary>The last measured delay from another peer, in seconds.</summary>
    public float deltaTime { get; set; }

    /// <summary>On the master, the seconds left of its search, counting the one under way.</summary>
    public int SecondsToSearch => (int)currentSearchTime + 1;

    /// <summary>Deathmatch and the boss hunt, which can be joined at any time.</summary>
    private bool IsArena => !Hub.isTeam && !Hub.isSurvival;

    /// <summary>The same name for the whole match, since a rejoin is recognised by it.</summary>
    public string GetNickname() =>
        nickname ??= Nickname.Of(App) is var name && name == CommonNickname ? $"{name}{App.Random.Int(0, 999)}" : name;

    /// <summary>Names the receiver of a call whose delay is to be remembered in <see cref="deltaTime"/> first.</summary>
    public void OnTimed<T>(NetView view, RemoteCall<T> call, Action<T> receiver) => view.On(call, arguments =>
    {
        deltaTime = view.Delay;
        receiver(arguments);
    });

    protected override void OnCreate()
    {
        App.Publish(this);
        App.Publish<IOnlineControl>(this);
        App.Publish<IDragonHeralds>(this);
        View.On(SceneCalls.TeamPlayerJoin, a =>
        {
            if (AsksAsItself(a.uid))
                TeamPlayerJoin(a.name, a.uid);
        });
        View.On(SceneCalls.SurvivalPlayerJoin, a =>
        {
            if (AsksAsItself(a.uid))
                SurvivalPlayerJoin(a.name, a.uid);
        });
        View.On(SceneCalls.ClientSearch, ClientSearch);
        View.On(SceneCalls.UpdatePlayerSlots, a => UpdatePlayerSlots(a.blue, a.red, a.tid, a.pid));
        View.On(SceneCalls.ChangeTeam, _ => ChangeTeam());
        View.On(SceneCalls.ChangeTeamComplete, ChangeTeamComplete);
        View.On(SceneCalls.JoinFailed, _ => JoinFailed());
        OnTimed(View, SceneCalls.TeamBegin, a => TeamBegin(a.blue, a.red));
        OnTimed(View, SceneCalls.SurvivalBegin, _ => SurvivalBegin());
        OnTimed(View, SceneCalls.ArenaBegin, _ => ArenaBegin());
        ReceiveMatchCalls();
    }

    protected override void OnStart()
    {
        ShowMatchInterface(false);
        if (Network.IsMaster)
            Host();
        else if (Network.IsConnected && ToolKit.roomName != "")
            Join();
        else
            BackToMenu();
    }

    protected override void OnFrame()
    {
        if (!isBegin && !IsArena && currentSearchTime > 0)
            progress!.Fill = Math.Min(1, progress.Fill + FrameTime / searchTime);
        if (App.Input.BackDown && Screen.statsRoot.Active)
            App.RequireHub<CommonInterface>().pausePopup.Open();
    }

    protected override void OnJoinedRoom()
    {
        App.Log.Info($"Player Joined: {GetNickname()}");
        loadingPopup.Close();
        // In an arena the master answers the entry by itself.
        if (IsArena)
            return;
        if (isBegin)
            Rejoin();
        else if (!Network.IsMaster)
            View.Send(
                Hub.isTeam ? SceneCalls.TeamPlayerJoin : SceneCalls.SurvivalPlayerJoin, (GetNickname(), Network.Identity));
    }

    protected override void OnPlayerEntered(NetPlayer player)
    {
        if (!Network.IsMaster)
        {
            // Everyone who waits on the island sees the count grow, not just the master.
            ShowSurvivorsFound();
            return;
        }
        App.Log.Info($"Player entered: {player}");
        if (!IsArena)
        {
            ShowSurvivorsFound();
        }
        else if (isBegin)
        {
            View.SendTo(player, SceneCalls.ArenaBegin);
        }
        else
        {
            StopRoutine(nameof(SearchRoutine));
            CreatePlayer();
            View.Send(SceneCalls.ArenaBegin);
        }
    }

    private void Host()
    {
        isFounder = true;
        ToolKit.roomName = Network.Room!.Name;
        Network.SetRoomVisible(true);
        (IsArena ? waitingPopup : searchPopup)!.Open();
        if (IsArena && ToolKit.bots > 0)
        {
            CreatePlayer();
            CreateBots(ToolKit.bots);
            return;
        }
        if (Hub.isTeam)
            OpenRosters();
        ShowSurvivorsFound();
        currentSearchTime = searchTime;
        StartRoutine(nameof(SearchRoutine), SearchRoutine());
    }

    private void Join()
    {
        loadingPopup.Open();
        Network.JoinRoom(ToolKit.roomName);
        playerCountLabel?.Text = "";
    }

    private IEnumerable<Wait> SearchRoutine()
    {
        while (currentSearchTime > 0)
        {
            currentSearchTime--;
            yield return Wait.Seconds(1);
        }
        if (Hub.isTeam)
        {
            EndTeamSearch();
        }
        else if (Hub.isSurvival)
        {
            EndSurvivalSearch();
        }
        else
        {
            CreatePlayer();
            CreateBots(App.Random.Int(2, 3));
        }
    }

    /// <summary>The master has admitted this player, with so many seconds of its search to go.</summary>
    private void ClientSearch(float s)
    {
        if (IsArena)
            return;
        loadingPopup.Close();
        searchPopup!.Open();
        currentSearchTime = Math.Clamp(s, 1, searchTime);
        progress!.Fill = (searchTime - currentSearchTime) / searchTime;
        ShowSurvivorsFound();
    }

    private void ArenaBegin()
    {
        if (HasFighter)
            return;
        loadingPopup.Close();
        LogPing();
        CreatePlayer();
    }

    /// <summary>Counts 3, 2, 1 in the search popup, and sends the local player in.</summary>
    private IEnumerable<Wait> CountIn()
    {
        for (var left = CountdownSeconds; left >= 0; left--)
        {
            searchLabel!.Text = $"{App.Terms[Term.MatchWillBegin]} {left}";
            if (left > 0)
                yield return Wait.Seconds(1);
        }
        searchPopup!.Close();
        CreatePlayer();
    }

    private void ShowMatchInterface(bool shown) => Screen.controlRoot.Active = Screen.statsRoot.Active = shown;

    private void LogPing() => App.Log.Info(FormattableString.Invariant($"Player ping: {deltaTime}"));

    private void BackToMenu() => App.Scenes.FadeTo(SceneNames.Menu, transition);
}
