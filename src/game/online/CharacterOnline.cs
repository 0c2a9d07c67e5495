using Hurlbat.Game.Interface;
using Hurlbat.Game.Match;

namespace Hurlbat.Game.Online;

/// <summary>
/// Builds a networked fighter from its spawn data, the same on every peer, and animates the copies that only follow.
/// </summary>
public sealed class CharacterOnline : MatchComponent, IFighterCopy
{
    private const float SpeedSmoothing = 5;

    /// <summary>An animation speed below this is jitter, not walking.</summary>
    private const float SlowestWalk = 0.1f;

    public bool isBot;

    /// <summary>The marker under one's own fighter.</summary>
    public Entity? direction;

    private CharacterAnimator character = null!;
    private CharacterInput input = null!;
    private CharacterMotor motor = null!;

    public Vector3 m_LastPosition { get; set; }
    public float m_AnimatorSpeed { get; set; }

    /// <summary>The copy has just been put where it is, which must not read as a run.</summary>
    public bool firstState { get; set; } = true;

    /// <summary>This peer has been the master since the fighter came. Another may have missed a death or a pickup.</summary>
    public bool IsKnownInFull { get; private set; }

    private Entity xform => Entity;

    /// <summary>The master's judgement of what this fighter's owner claims of it, made as the fighter first asks for it.</summary>
    public GuestJudgement Judgement =>
        field ??= new GuestJudgement(Entity.Require<CharacterAnimator>(), Entity.Require<CharacterMotor>());

    IGuestJudge IFighterCopy.Judgement => Judgement;

    /// <summary>What carries the fighter's doings to the other peers and theirs to it, made as the fighter first asks for it.</summary>
    public FighterHerald Herald =>
        field ??= new FighterHerald(View, Entity.Require<CharacterAnimator>(), Judgement, Control);

    IFighterHerald IFighterCopy.Herald => Herald;

    private OnlineGameLogic Logic => App.RequireHub<OnlineGameLogic>();

    protected override void OnNetworkInstantiate()
    {
        character = Entity.Require<CharacterAnimator>();
        input = Entity.Require<CharacterInput>();
        motor = Entity.Require<CharacterMotor>();

        var data = View.SpawnData<FighterSpawnData>();
        if (!isBot && !Logic.LetIn(View, data))
            return;

        IsKnownInFull = Network.IsMaster;
        App.Log.Info($"Joined player UID: {data.Uid}");
        var known = Hub.playerList.Find(
            record => record.name == data.Name && record.uid == data.Uid && !record.character.Exists());
        App.Log.Info(known is null ? $"New player : {data.Name}" : $"Find existing player : {data.Name}");
        var info = known ?? Enrol(data);
        info.isBot = isBot;
        info.isPlayer = character.isPlayer = View.IsMine;
        character.Link(info);
        character.Outfit(info.model!, data.Loadout);
        if (known is null)
            character.Begin(false);
        else
            character.TakeOver();

        if (View.IsMine)
            TakeControl();
        else
            BecomeCopy(firstEntry: known is null && (Hub.playerInfo?.character).Exists());
        Logic.hostHasBegun |= View.Owner!.IsMaster;
        if (Network.IsMaster && !isBot)
            StartOrBrief();
        Hub.UpdateLeaderboard();
    }

    protected override void OnFrame()
    {
        if (View.IsMine)
            return;
        AnimateRun();
        character.TimeDrowning();
        if (Network.IsMaster)
            Judgement.TimeTheWay();
    }

    /// <summary>A roster that is full forgets the lowest of the players who have gone.</summary>
    private PlayerInfo Enrol(FighterSpawnData data)
    {
        if (Hub.playerList.Count >= GameFields.LongestRoster
            && Hub.playerList.FindLast(old => !old.isBot && !old.isPlayer && !old.character.Exists()) is { } gone)
        {
            Hub.playerList.Remove(gone);
        }

        var record = new PlayerInfo(data.PlayerId - 1)
        {
            name = data.Name,
            uid = data.Uid,
            model = data.Model,
            tid = data.TeamId,
            pid = data.PlayerId,
        };
        Hub.playerList.Add(record);
        return record;
    }

    private void TakeControl()
    {
        if (character.ai is { } ai)
        {
            ai.iq = App.Random.Int(3, 5);
            return;
        }
        IFollowCamera.Tell(App, camera => camera.SetTarget(xform));
        Hub.playerInfo = character.info;
    }

    /// <summary>
    /// A fighter of another's comes. A player who comes back after being cut off is no news, nor, to a game that comes late,
    /// is any fighter that was there before it.
    /// </summary>
    private void BecomeCopy(bool firstEntry)
    {
        input.Enabled = motor.Enabled = character.Enabled = false;
        input.agent?.Destroy();
        input.agent = null;
        direction?.Active = false;
        if (!isBot)
            character.FollowGuest();
        if (firstEntry && !Hub.isTeam && !Hub.isSurvival)
            App.RequireHub<CommonInterface>().CreateJoinInfo(character.info.name);
    }

    private void StartOrBrief()
    {
        if (!View.IsMine)
        {
            Hub.ClientStart(View.Owner!);
            // A master that has only just taken over didn't know that this one was on its way.
            Logic.RecountSurvivors();
        }
        else if (!Hub.serverStarted)
        {
            Hub.ServerStart();
        }
    }

    private void AnimateRun()
    {
        if (firstState)
        {
            m_AnimatorSpeed = 0;
        }
        else if (FrameTime > 0)
        {
            var speed = Vector3.Distance(m_LastPosition, xform.Position) / FrameTime * FighterAnimation.SpeedScale;
            m_AnimatorSpeed = Ease.Lerp(m_AnimatorSpeed, speed < SlowestWalk ? 0 : speed, FrameTime * SpeedSmoothing);
        }
        firstState = false;
        m_LastPosition = xform.Position;
        character.model.animator.SetFloat(FighterAnimation.Speed, m_AnimatorSpeed);
    }
}
