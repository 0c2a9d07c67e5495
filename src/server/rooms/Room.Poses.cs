using System.Runtime.InteropServices;

namespace Hurlbat.Server;

// Poses wait a moment for company, since a datagram's headers weigh as much as two of them. A player gets every pose of
// what is near the object that stands for it, and of what is far a fresh one a few times a second, which rides along
// with the near ones as it comes, so that it is no older than they are. The first
// poses of a move and those of an object at rest go to everyone: a copy takes its pace from the start of a move, and an
// owner sends only a few poses once it stops. The master judges every blow wherever it falls, so it gets every pose.
internal sealed partial class Room
{
    /// <summary>Seconds of waiting for each further player whose poses may join in, and the most in all.</summary>
    private const double HoldPerPlayer = 0.004, LongestHold = 0.02;

    /// <summary>Seconds within which an older pose counts as overtaken; later on, its stamp may have come round.</summary>
    private const double OvertakingWindow = 2;

    /// <summary>The poses of each move that go to everyone.</summary>
    private const int StartingPoses = 2;

    /// <summary>
    /// Seconds by which an object's next pose for those far from it may come early: half the owner's interval, so that the
    /// fresh poses that go far average the far interval.
    /// </summary>
    private const double FarSlack = 1 / 30.0;

    /// <summary>Seconds past its due time after which an object that has sent nothing since is sent far as it last was.</summary>
    private const double SilenceGrace = 0.1;

    /// <summary>
    /// The latest pose of each object, how many poses it has moved for (0 while it is at rest), when those far from it are
    /// due its next pose, and whether they have been sent this one.
    /// </summary>
    private readonly Dictionary<int, (PoseUpdate Pose, double ReceivedAt, int Moves, double FarDue, bool WentFar)> latestPoses = [];
    private readonly Dictionary<int, (PoseUpdate Pose, bool ForAll)> heldPoses = [];

    /// <summary>The object that stands for each player, and the stamp of the last pose of each view that each was sent.</summary>
    private readonly Dictionary<Peer, int> standIns = [];
    private readonly Dictionary<Peer, Dictionary<int, ushort>> lastRelayed = [];

    /// <summary>What one relay sends, with each pose's place worked out once for all its receivers.</summary>
    private readonly List<(PoseUpdate Pose, Vector3 At, bool ForAll)> outgoing = [];
    private readonly List<(PoseUpdate Pose, Vector3 At)> farOnes = [];
    private double relayAt;
    private double farRelayAt;

    /// <summary>Takes the poses in the datagram; true when one of them is of an object that its sender owns in this room.</summary>
    public bool TakePoses(Peer sender, ReadOnlySpan<byte> packet, double now)
    {
        var hasOwnPose = false;
        for (; !packet.IsEmpty; packet = packet[PoseUpdate.Bytes..])
        {
            // An honest pose may overtake its object's creation or outlive its room, so these go without a word.
            var pose = PoseUpdate.Read(packet);
            if (!Owns(sender, pose.View) || !objects.TryGetValue(pose.View, out var spawn))
                continue;
            hasOwnPose = true;
            if (IsOvertaken(pose, now))
                continue;
            if (heldPoses.Count == 0)
                relayAt = now + Math.Min((players.Count - 2) * HoldPerPlayer, LongestHold);
            var isKnown = latestPoses.TryGetValue(pose.View, out var latest);
            var moves = isKnown && latest.Pose.IsSamePose(pose) ? 0 : Math.Min(latest.Moves + 1, StartingPoses + 1);
            var forAll = !isKnown || moves <= StartingPoses || heldPoses.GetValueOrDefault(pose.View).ForAll;
            heldPoses[pose.View] = (pose, forAll);
            latestPoses[pose.View] = (pose, now, moves, latest.FarDue, false);
            if (spawn.StandsForOwner)
                standIns.TryAdd(sender, pose.View);
        }
        return hasOwnPose;
    }

    public void RelayPoses(double now)
    {
        // What has fallen silent goes by itself, a few times a second, only when nothing has come to go with it.
        if (heldPoses.Count > 0 ? now < relayAt : now < farRelayAt + LongestHold || latestPoses.Count == 0)
            return;
        if (now >= farRelayAt)
        {
            farRelayAt = now + Limits.FarPoseInterval;
            foreach (var latest in latestPoses.Values)
            {
                if (!latest.WentFar && now >= latest.FarDue + SilenceGrace)
                    farOnes.Add((latest.Pose, latest.Pose.Position));
            }
            foreach (var (pose, _) in farOnes)
                CollectionsMarshal.GetValueRefOrNullRef(latestPoses, pose.View).WentFar = true;
        }
        foreach (var (pose, forAll) in heldPoses.Values)
            outgoing.Add((pose, pose.Position, GoesFar(pose.View, forAll, now)));
        foreach (var player in players)
        {
            var place = player == Master ? null : PlaceOf(player);
            var sent = SentTo(player);
            foreach (var (pose, at) in farOnes)
            {
                if (!Owns(player, pose.View) && !IsNear(at, place))
                    Relay(player, sent, pose);
            }
            foreach (var (pose, at, forAll) in outgoing)
            {
                if (!Owns(player, pose.View) && (forAll || IsNear(at, place)))
                    Relay(player, sent, pose);
            }
        }
        heldPoses.Clear();
        outgoing.Clear();
        farOnes.Clear();
    }

    /// <summary>Whether a fresh pose goes to everyone, as the first poses of a move do, or as it is due to those far away.</summary>
    private bool GoesFar(int view, bool forAll, double now)
    {
        ref var latest = ref CollectionsMarshal.GetValueRefOrNullRef(latestPoses, view);
        if (!forAll && now < latest.FarDue)
            return false;
        (latest.FarDue, latest.WentFar) = (now + Limits.FarPoseInterval - FarSlack, true);
        return true;
    }

    /// <param name="sent">The stamp of the last pose of each view that the receiver was sent.</param>
    private static void Relay(Peer receiver, Dictionary<int, ushort> sent, PoseUpdate pose)
    {
        ref var stamp = ref CollectionsMarshal.GetValueRefOrAddDefault(sent, pose.View, out var wasSent);
        if (wasSent && stamp == pose.SentAt)
            return;
        stamp = pose.SentAt;
        receiver.Outbox.Add(pose);
    }

    private Dictionary<int, ushort> SentTo(Peer player)
    {
        ref var sent = ref CollectionsMarshal.GetValueRefOrAddDefault(lastRelayed, player, out _);
        return sent ??= [];
    }

    /// <summary>Where the player's own object was last seen, or null while it has none: then everything is near.</summary>
    private Vector3? PlaceOf(Peer player) =>
        standIns.TryGetValue(player, out var view) && latestPoses.TryGetValue(view, out var latest) ? latest.Pose.Position : null;

    private static bool IsNear(Vector3 at, Vector3? place) =>
        place is not { } here || Vector3.DistanceSquared(at, here) <= Limits.NearDistance * Limits.NearDistance;

    private bool IsOvertaken(PoseUpdate pose, double now) =>
        latestPoses.TryGetValue(pose.View, out var latest)
        && now - latest.ReceivedAt < OvertakingWindow
        && (short)(pose.SentAt - latest.Pose.SentAt) < 0;

    private SpawnObject AtLatestPose(SpawnObject spawn) =>
        latestPoses.TryGetValue(spawn.View, out var latest) ? spawn.At(latest.Pose) : spawn;

    private void ForgetPoses(int view)
    {
        latestPoses.Remove(view);
        heldPoses.Remove(view);
        foreach (var (player, standIn) in standIns.Where(pair => pair.Value == view).ToArray())
            standIns.Remove(player);
        foreach (var sent in lastRelayed.Values)
            sent.Remove(view);
    }

    private void ForgetPoses(Peer player)
    {
        standIns.Remove(player);
        lastRelayed.Remove(player);
    }
}
