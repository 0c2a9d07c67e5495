using System.Net;
using Hurlbat.Lab.Rig;

namespace Hurlbat.Lab.Attack;

/// <summary>One real game in the attacked room: an honest player who brawls, or a hostile one whom an attack drives.</summary>
internal sealed class Contender : IDisposable
{
    private readonly Brawler brawler;

    /// <param name="seed">Its random numbers follow from it.</param>
    /// <param name="mode">The online mode whose lobby it starts in.</param>
    /// <param name="privateKey">The key that it signs in with, and so its identity; by default one of its own.</param>
    public Contender(
        IPEndPoint server, string name, bool isHonest, Log log, ulong seed, ToolKit.GameMode mode = ToolKit.GameMode.DM,
        string? privateKey = null)
    {
        (Name, IsHonest) = (name, isHonest);
        Game = new UdpGame(server, new AppOptions { Resources = Catalogue.Create(), Log = log, Seed = seed });
        var app = Game.App;
        if (privateKey is not null)
            app.Profile.Secret("player_key", () => privateKey);
        brawler = new Brawler(app, seed) { Keenness = 0.15f };
        StarterKit.HandOver(app);
        app.Progress.SetInt(StoredKeys.Play, 1);
        app.Progress.SetInt(StoredKeys.Money, 100);
        app.Progress.SetInt(StoredKeys.Cash, 1000);
        app.Progress.SetString(StoredKeys.Nickname, name);
        ToolKit.lobbyName = mode;
        app.Scenes.Load(SceneNames.Lobby);
    }

    public UdpGame Game { get; }
    public string Name { get; }
    public bool IsHonest { get; }
    public App App => Game.App;
    public GameManager? Match => Game.Match;
    public CharacterAnimator? Fighter => Game.Fighter;
    public bool IsAlive => Fighter is { IsDead: false, Entity.Active: true };
    public bool IsBrawling { get; set; }

    /// <summary>Where its fighter is kept, whatever its motor would do: a fighter's position is its owner's word.</summary>
    public Vector3? HeldAt { get; set; }

    /// <summary>A place that its fighter runs to by its own motor, as an honest player's would, in a straight line.</summary>
    public Vector3? Heading { get; set; }

    /// <summary>This player's record in the game at hand: the first of its name and uid, or else the first of its name.</summary>
    public PlayerInfo? RecordIn(Contender game) =>
        game.Match?.playerList.Find(record => record.name == Name && record.uid == App.Network.Identity)
        ?? game.Match?.playerList.Find(record => record.name == Name);

    /// <summary>Sets the controls for the next frame, and goes on through whatever the game offers.</summary>
    public void Play()
    {
        var app = App;
        app.Input.ScreenStick = Vector2.Zero;
        if (IsBrawling)
            brawler.Play();
        if (HeldAt is { } place && Fighter is { } fighter)
            fighter.xform.Position = place;
        else if (Heading is { } goal && Fighter is { } runner && (goal - runner.xform.Position).Flat() is var way
            && way.Length() > 0.3f && app.Stage.MainCamera?.Entity is { } camera)
        {
            way = way.Normalized();
            app.Input.ScreenStick = new Vector2(Vector3.Dot(way, camera.Right), Vector3.Dot(way, camera.Forward.Flat().Normalized()));
        }
        if (app.Hub<CommonInterface>() is not { } screen || app.Hub<OnlineGameLogic>() is not { } control)
            return;
        if ((Offered(screen.reviveRoot, "Decline") ?? Offered(control.reconnectPopup, "Reconnect")) is { } button)
            app.Input.Click(app.Ui.PixelsOf(button).Centre);
    }

    public void Dispose() => Game.Dispose();

    private Entity? Offered(Popup popup, string button) =>
        popup.IsOpen && popup.Entity.Find(button) is var found && App.Ui.CanPress(found) ? found : null;
}
