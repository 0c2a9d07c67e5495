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

    /// <summary>
    /// Metres from this player's own object within which a copy is played as soon after its owner as its poses allow, and
    /// beyond which as late as the server's sparser poses of what is far need, a little short of where they begin. In
    /// between, the wait grows with the distance, so that a copy on its way out has slowed to the far poses' pace before
    /// they thin out, rather than running on into a guess.
    /// </summary>
    private const float NearPlayback = 10, FarPlayback = Limits.NearDistance - 3;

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

    /// <param name="vantage">Where this player's own object is, if the server sends what is far from it more sparsely.</param>
    internal void Receive(PoseUpdate pose, double now, Vector3? vantage)
    {
        var sentAt = TimeStamp.ToTime(pose.SentAt, now);
        var position = Judge?.Judge(pose.Position, sentAt) ?? pose.Position;
        track.Add(new PoseTrack.Sample(sentAt, position, pose.Rotation), now, ExpectedSpacing(vantage));
    }

    /// <param name="vantage">Where this player's own object is, if the server sends what is far from it more sparsely.</param>
    internal void Follow(double now, Vector3? vantage)
    {
        if (track.Play(now, ExpectedSpacing(vantage)) is { } pose)
            Entity.SetPose(pose.Position, pose.Rotation);
    }

    /// <summary>
    /// Seconds between the poses that the server is likely to send of this object. Of what is far it sends the first pose
    /// that comes after each interval, which may be up to one of the owner's intervals later.
    /// </summary>
    private double ExpectedSpacing(Vector3? vantage)
    {
        if (vantage is not { } here || track.Latest is not { } latest)
            return Interval;
        var farness = (Vector3.Distance(latest.Position, here) - NearPlayback) / (FarPlayback - NearPlayback);
        return double.Lerp(Interval, Limits.FarPoseInterval + Interval, Math.Clamp(farness, 0, 1));
    }

    protected override void OnCreate()
    {
        view = Entity.Require<NetView>();
        App.Network.Poses.Add(this);
    }

    protected override void OnDestroy() => App.Network.Poses.Remove(this);
}
