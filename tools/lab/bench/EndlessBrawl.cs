using Hurlbat.Lab.Rig;

namespace Hurlbat.Lab.Bench;

/// <summary>
/// Keeps a survival match at full strength for as long as it is measured: everybody awake and fighting, and orbs to spare.
/// </summary>
public sealed class EndlessBrawl
{
    private const int OrbsPerFighter = 10;
    private const int BotSkill = 3;

    private readonly App app;
    private readonly GameManager hub;
    private readonly Brawler brawler;
    private readonly Dictionary<PlayerInfo, float> fellAt = [];

    /// <param name="app">With a survival scene just loaded.</param>
    public EndlessBrawl(App app)
    {
        this.app = app;
        brawler = new Brawler(app, 1);
        hub = app.RequireHub<GameManager>();
        hub.aiIdleRange = 10_000;
        hub.maxEnergy = OrbsPerFighter * hub.maxPlayer;
    }

    /// <summary>Call before each step. What this does itself is no part of the game's cost.</summary>
    public void Tend()
    {
        brawler.Play();
        hub.fakePlayer = 30;
        foreach (var record in hub.playerList)
        {
            record.character!.ai?.iq = BotSkill;
            if (!record.isDead)
                fellAt[record] = app.Clock.Now;
            else if (app.Clock.Now - fellAt.GetValueOrDefault(record) > 0.5f)
                Raise(record.character);
        }
        while (hub.energyCount < hub.maxEnergy)
            hub.SpawnEnergy(app.Navigation.NearestGround(hub.GetRandomSpawnPos()), Quaternion.Identity);
    }

    private void Raise(CharacterAnimator fighter)
    {
        hub.playerCount++;
        fighter.WarpPos();
        fighter.Begin(false);
    }
}
