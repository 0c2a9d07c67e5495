/*
 * Plays a scripted scene in which timed steps steer two TutorialAI fighters through their attack
 * and roll flags and their agents' destinations. Reset clears the stage and starts Step1; each
 * step starts the next, and Step3 either calls Reset again or, on the first run, stores
 * StoredKeys.Play and goes on to the arena. The steps share index, which picks the page on show.
 * The fighters' OnCreate must have run before Reset, as it fills in their character and agent.
 */
using Hurlbat.Game.Interface;
using Hurlbat.Game.Match;

namespace Hurlbat.Game.Menus;

/// <summary>
/// Has two fighters act out three lessons: throwing, moving and rolling. The first run leads into a match; later ones loop.
/// </summary>
public sealed class TutorialManager : MenuComponent
{
    /// <summary>Metres that the player walks on past the fallen enemy.</summary>
    private const float WalkPast = 2.1f;

    // Metres a second.
    private const float RunSpeed = 4;
    private const float RollSpeed = 10;

    public Camera cam = null!;
    public TutorialAI player = null!, enemy = null!;

    /// <summary>
    /// Where the player and the enemy start, where the enemy falls, where it returns, and where the player flees to.
    /// </summary>
    public Entity p1 = null!, p2 = null!, p3 = null!, p4 = null!, p5 = null!;

    // Seconds.
    public float step1StartDelay = 0.5f, step1AttackDelay = 1, step1PickDelay = 1.8f;
    public float step2StartDelay = 4, step2MoveDelay = 0.5f, step3RollDelay = 0.8f;

    public int index;
    public Entity[] images = [];
    public Label page = null!;

    /// <summary>The pointers at the roll and throw buttons.</summary>
    public Entity rollButton = null!, attackButton = null!;

    public Entity closeButton = null!;

    public static TutorialManager? Instance => App.Current.Hub<TutorialManager>();

    /// <summary>
    /// A stored value that is missing, fails its check or is zero counts as a first run.
    /// </summary>
    private bool IsFirstRun => !Progress.Verify(StoredKeys.Play) || Progress.GetInt(StoredKeys.Play) <= 0;

    /// <summary>Starts from the first lesson.</summary>
    public void Reset()
    {
        Hub.AvatarOn(false);
        cam.Enabled = true;
        Clear();
        Enter(player, p1);
        // Set on each start, because Clear can stop Step3 while the player still has RollSpeed.
        player.agent!.Speed = RunSpeed;
        Enter(enemy, p2);
        StartRoutine(nameof(Step1), Step1());
        Pages.Show(images, -1);
        page.Entity.Active = rollButton.Active = attackButton.Active = false;
    }

    /// <summary>
    /// Leaves guidePopup open; the callers close it themselves.
    /// </summary>
    public void Close()
    {
        Hub.AvatarOn(true);
        cam.Enabled = false;
        Clear();
        player.xform.Active = enemy.xform.Active = false;
    }

    public void ShowPage()
    {
        Pages.Show(images, index);
        page.Entity.Active = true;
        page.Text = Pages.Number(images, index);
    }

    protected override void OnCreate()
    {
        App.Publish(this);
        cam.Entity.Require<ARPGCameraController>().SetTarget(player.xform);
        if (IsFirstRun)
            closeButton.Active = false;
    }

    private static void Enter(TutorialAI fighter, Entity mark)
    {
        fighter.Reset();
        fighter.agent!.Warp(mark.Position);
        fighter.xform.Rotation = mark.Rotation;
    }

    private static void Walk(TutorialAI fighter, Vector3 to) => fighter.agent!.Destination = to;

    /// <summary>
    /// Stops every step, since Step2 and Step3 overlap and both may be waiting.
    /// </summary>
    private void Clear()
    {
        App.Scenes.Pool(GameManager.PoolName).DespawnAll();
        StopRoutine(nameof(Step1));
        StopRoutine(nameof(Step2));
        StopRoutine(nameof(Step3));
    }

    private IEnumerable<Wait> Step1()
    {
        yield return Wait.Seconds(step1StartDelay);
        index = 0;
        ShowPage();
        attackButton.Active = enemy.attack = true;
        Walk(enemy, p3.Position);
        yield return Wait.Seconds(step1AttackDelay);
        player.attack = true;
        yield return Wait.Seconds(step1PickDelay);

        attackButton.Active = player.attack = false;
        // The goal lies beyond the enemy along the player's own facing: with the enemy at z = 5
        // and the player facing +z, it is z = 7.1.
        Walk(player, enemy.xform.Position + player.xform.Forward * WalkPast);
        index++;
        ShowPage();
        StartRoutine(nameof(Step2), Step2());
    }

    private IEnumerable<Wait> Step2()
    {
        yield return Wait.Seconds(step2StartDelay);
        Walk(player, p5.Position);
        // Step3 runs alongside the rest of this step. With the default delays the enemy is back
        // after 0.5 s and the roll begins at about 0.85 s.
        StartRoutine(nameof(Step3), Step3());
        yield return Wait.Seconds(step2MoveDelay);

        // Clears the attack flag that has been set since Step1. GetAttackDown still answers true
        // while the character's isRage is set.
        enemy.Reset();
        enemy.character.ActivateRage();
        enemy.agent!.Warp(p4.Position);
        Walk(enemy, p2.Position);
        player.character.body.Active = false;
    }

    private IEnumerable<Wait> Step3()
    {
        index++;
        ShowPage();
        rollButton.Active = true;
        yield return Wait.Seconds(step3RollDelay);
        player.agent!.Speed = RollSpeed;
        yield return Wait.Seconds(0.05f);
        player.roll = true;
        yield return Wait.Seconds(0.3f);
        player.roll = false;
        player.agent.Speed = RunSpeed;
        yield return Wait.Seconds(2.5f);

        if (!IsFirstRun)
        {
            Reset();
            // Reset has already started a new Step1, so going on from here would run the first-run
            // ending as well.
            yield break;
        }
        yield return Wait.Seconds(1);
        Progress.SetInt(StoredKeys.Play, 1);
        // The menu is put back before the launch, because PlayArenaMode only holds the launch
        // while a notice is open.
        Close();
        closeButton.Active = true;
        Hub.guidePopup.Close();
        Hub.PlayArenaMode();
    }
}
