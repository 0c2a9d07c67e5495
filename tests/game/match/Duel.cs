using Hurlbat.Lab.Rig;

namespace Hurlbat.Tests.Game;

/// <summary>
/// A real solo match on open, empty ground, past its spawn protection. The human faces along a clear lane, and the bots stand
/// far off with their brains switched off until a test wants them.
/// </summary>
public sealed class Duel : IDisposable
{
    /// <summary>The way that the human faces.</summary>
    public static readonly Vector3 Ahead = Vector3.UnitX;

    private readonly Vector3 origin;

    public Duel(GameManager? hub = null, Action<App>? prepare = null)
    {
        Hub = hub ?? new GameManager { maxPlayer = 3 };
        Hub.itemSpawnRate = Hub.energySpawnRate = Hub.maxEnergy = Hub.maxItem = Hub.maxBarrel = 0;
        StarterKit.HandOver(App);
        prepare?.Invoke(App);
        Test.Load(root => MatchStage.Build(root, ProvingGround.Build(root, 1), Hub));
        origin = Hub.spawnPoints.MinBy(point => point.Position.Length())!.Position;
        You = Hub.playerInfo!.character!;
        Bots = [.. Hub.playerList.Where(record => !record.isPlayer)
            .OrderByDescending(record => record.rank).Select(r => r.character!)];
        Place(You, 0);
        for (var i = 0; i < Bots.Length; i++)
        {
            Bots[i].Entity.Require<CharacterAI>().Enabled = false;
            Place(Bots[i], -25 - 2 * i);
        }
        Test.Run(1.6f);
    }

    public TestApp Test { get; } = TestApp.WithContent();
    public App App => Test.App;
    public GameManager Hub { get; }
    public CommonInterface Screen => App.RequireHub<CommonInterface>();
    public CharacterAnimator You { get; }
    public CharacterAnimator[] Bots { get; }
    public CharacterAnimator Bot => Bots[0];

    /// <summary>A point of the lane.</summary>
    public Vector3 At(float metres, float aside = 0) => origin + Ahead * metres + Vector3.UnitZ * aside;

    /// <param name="turned">Degrees from the way the human faces: 0 shows them its back, 180 its face.</param>
    public CharacterAnimator Place(CharacterAnimator fighter, float metres, float turned = 0, float aside = 0)
    {
        fighter.xform.SetPose(At(metres, aside), Rotations.FromYaw(Ahead.Yaw() + turned));
        fighter.WarpPos();
        return fighter;
    }

    /// <summary>Raises a fighter to the highest level, where it may take anything.</summary>
    public static CharacterAnimator Veteran(CharacterAnimator fighter)
    {
        fighter.AddEnergy(10_000, false);
        return fighter;
    }

    public void Press(Key key, float thenWait = 0)
    {
        App.Input.Tap(key);
        Test.Step();
        Test.Run(thenWait);
    }

    /// <summary>A blow that no shield stops.</summary>
    public static void Kill(CharacterAnimator victim, CharacterAnimator killer) =>
        victim.ApplyDamage(killer, 0, victim.hasBackShield ? -1 : 1, 1, Ahead, sword: false, fire: false, exp: false);

    public List<T> Lying<T>() where T : Component => [.. App.Scenes.Root.GetAllInChildren<T>(activeOnly: true)];

    public void Dispose() => Test.Dispose();
}
