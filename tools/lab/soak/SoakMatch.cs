using Hurlbat.Lab.Rig;

namespace Hurlbat.Lab.Soak;

/// <summary>One whole solo match with a scripted player. The seed chooses the mode and the bots' difficulty too.</summary>
public static class SoakMatch
{
    /// <summary>A good player can last for ever in the arena, so a match there is called off after this many seconds.</summary>
    private const float ArenaSeconds = 300;

    private const float LongestSurvival = 1200;

    private static readonly (string Kind, string Scene, int Play, int Highscore)[] Kinds =
    [
        ("arena_easy", SceneNames.Arena, 1, 0),
        ("battleground", SceneNames.Battleground, 1, 0),
        ("arena_medium", SceneNames.Arena, 20, 2000),
        ("battleground", SceneNames.Battleground, 60, 5000),
        ("arena_hard", SceneNames.Arena, 60, 5000),
    ];

    /// <param name="Trace">Differs if any fighter was ever anywhere else.</param>
    /// <param name="Rises">Lives begun by every fighter and by the human; <paramref name="SoonDead"/>, those that ended soon after.</param>
    public sealed record Outcome(
        string Kind, float Seconds, int Kills, int Deaths, (int All, int Human) Rises, (int All, int Human) SoonDead, int Trace);

    public static Outcome Play(int seed)
    {
        var (kind, scene, play, highscore) = Kinds[seed % Kinds.Length];
        using var app = new App(new AppOptions { Resources = Catalogue.Create(), Seed = (ulong)seed });
        string? error = null;
        app.Log.Failed += line => error ??= line;
        StarterKit.HandOver(app);
        app.Progress.SetInt(StoredKeys.Play, play);
        app.Progress.SetInt(StoredKeys.Highscore, highscore);
        app.Scenes.Load(scene);

        var (hub, screen) = (app.RequireHub<GameManager>(), app.RequireHub<CommonInterface>());
        var (human, brawler, watch) = (hub.playerInfo!, new Brawler(app, (ulong)seed), new MatchWatch(app));
        var rises = new RiseWatch(app);
        var trace = new HashCode();
        var (kills, deaths, wasDead, restartsLeft) = (0, 0, false, hub.isSurvival ? 0 : 1);
        while (hub.isSurvival || app.Clock.Now < ArenaSeconds)
        {
            if (screen.endRoot.IsOpen)
            {
                if (restartsLeft-- == 0)
                    break;
                kills += human.kills;
                hub.Restart();
            }
            if (screen.reviveRoot.IsOpen)
                screen.ReviveVideo();

            brawler.Play();
            app.Step(OnlineRig.FrameTime);
            error ??= watch.Fault() ?? (app.Clock.Now > LongestSurvival ? "The match never ends." : null);
            if (error is not null)
                throw new InvalidOperationException($"At {app.Clock.Now:0.0} s of {kind}: {error}");

            deaths += human.isDead && !wasDead ? 1 : 0;
            wasDead = human.isDead;
            rises.Look();
            hub.playerList.ForEach(record => trace.Add(record.character!.xform.Position));
        }
        return new Outcome(kind, app.Clock.Now, kills + human.kills, deaths, (rises.Rises, rises.HumanRises),
            (rises.DeathsSoonAfterRising, rises.HumanDeathsSoonAfterRising),
            trace.ToHashCode());
    }
}
