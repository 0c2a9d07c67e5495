using Hurlbat.Protocol;

namespace Hurlbat.Platform.Network;

/// <summary>
/// Keeps the copies of a network object where its owner has it, facing the same way about the vertical. It works while the
/// entity is inactive.
/// </summary>
public sealed class PoseSync : Component
{
    /// <summary>Seconds between the poses of a moving object.</summary>
    internal const double Interval = 1 / 15.0;

    /// <summary>Poses may be lost, so one that has come to rest is sent this many times more, and then once a second.</summary>
    private const int RestRepeats = 2, RestReminder = 15;

    private readonly PoseTrack track = new();
    private NetView view = null!;
    private PoseUpdate lastSent;
    private int unchangedFor;

    /// <summary>
    /// For the receiver of a call that has just put this copy in a new place: it carries on from there without blending,
    /// and no pose from before that call can pull it back.
    /// </summary>
    public void FreshStart() => track.Restart(new PoseTrack.Sample(view.LastCallSentAt, Entity.Position, Entity.Rotation));

    /// <summary>Metres a second, as the copy is being moved; zero on the owner's own object, which nothing here moves.</summary>
    public Vector3 Velocity => view.IsMine ? Vector3.Zero : track.Velocity;

    /// <summary>
    /// Where the owner last said the object was, and the server time at which it said so: ahead of where the copy is shown.
    /// Before the owner has said anything, the time is null and the place is where the object was made.
    /// </summary>
    public (Vector3 Position, double? SentAt) LatestPose =>
        track.Latest is { } latest ? (latest.Position, latest.Time) : (Entity.Position, null);

    internal PoseUpdate? TakeUpdate(double now)
    {
        if (!view.IsMine)
            return null;
        var pose = PoseUpdate.Of(view.Id, TimeStamp.Of(now), Entity.Position, Entity.Rotation);
        unchangedFor = pose.IsSamePose(lastSent) ? unchangedFor + 1 : 0;
        lastSent = pose;
        return unchangedFor <= RestRepeats || unchangedFor % RestReminder == 0 ? pose : null;
    }

    /// <summary>Given each pose of a copy as it comes, before it is played back; none takes every pose as it stands.</summary>
    public IPoseJudge? Judge { get; set; }

    internal void Receive(PoseUpdate pose, double now)
    {
        var sentAt = TimeStamp.ToTime(pose.SentAt, now);
        var position = Judge?.Judge(pose.Position, sentAt) ?? pose.Position;
        track.Add(new PoseTrack.Sample(sentAt, position, pose.Rotation), now);
    }

    internal void Follow(double now)
    {
        if (track.Play(now) is { } pose)
            Entity.SetPose(pose.Position, pose.Rotation);
    }

    protected override void OnCreate()
    {
        view = Entity.Require<NetView>();
        App.Network.Poses.Add(this);
    }

    protected override void OnDestroy() => App.Network.Poses.Remove(this);
}
