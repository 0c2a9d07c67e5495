/*
 * Builds a match interface inside a TestApp and lets a test set stored values, end the match and
 * read the outcome. The constructor turns the mode into GameManager flags and loads a scene with
 * just a camera, a net view and the match layout. End then uses those flags to choose the hub
 * call.
 */
using Hurlbat.Protocol;

namespace Hurlbat.Tests.Game;

/// <summary>The real interface of any mode over an empty arena, with a match hub that starts nothing.</summary>
public sealed class MatchScreen : IDisposable
{
    /// <param name="mode">One of <see cref="StoredKeys.Tracks"/>.</param>
    public MatchScreen(string mode = StoredKeys.Tracks.Arena)
    {
        // Human and Line can be used here because property initialisers run before the
        // constructor's body. Match must exist before Test, whose load adds it to the scene.
        Match = new GameManager
        {
            Enabled = false,
            online = mode is not (StoredKeys.Tracks.Arena or StoredKeys.Tracks.Survival),
            isSurvival = mode is StoredKeys.Tracks.Survival or StoredKeys.Tracks.OnlineSurvival,
            isTeam = mode == StoredKeys.Tracks.Team,
            isBoss = mode == StoredKeys.Tracks.Boss,
            playerInfo = Human,
        };
        Test = new TestApp(new AppOptions { Resources = Catalogue.Create(), Server = Line }).Load(root =>
        {
            var eye = root.AddChild("Camera");
            root.App.Stage.MainCamera = eye.Add(new Camera());
            eye.Add(new ARPGCameraController());
            eye.Add(new ARPGFollowCameraController());
            root.Add(new NetView { isSceneView = true });
            MatchLayout.Build(root, root.Add(Match));
        });
    }

    public TestApp Test { get; }
    public MemoryLine Line { get; } = new MemoryNetwork(seed: 0).AddLine();
    public GameManager Match { get; }
    public PlayerInfo Human { get; } = new(1) { isPlayer = true, name = "Human" };
    public App App => Test.App;
    public CommonInterface Hub => App.RequireHub<CommonInterface>();

    public int this[string key]
    {
        get => App.Progress.GetInt(key);
        set => App.Progress.SetInt(key, value);
    }

    public int LitStars => new[] { Hub.star1, Hub.star2, Hub.star3 }.Count(star => star.IsShown);

    /// <summary>Ends the match the way its mode does, after 50 seconds with 2 kills.</summary>
    public void End(int rank = 1, int score = 0, int level = 1)
    {
        // Survival is asked first because online survival is online as well and would otherwise
        // end as an ordinary online match. The solo arena call takes no rank.
        if (Match.isSurvival)
            Hub.EndMatchSurvival(rank, score, 50, 2, level);
        else if (Match.online)
            Hub.EndMatchOnline(rank, score, 2, level);
        else
            Hub.EndMatch(score, 50, 2, level);
    }

    public void Dispose() => Test.Dispose();
}
