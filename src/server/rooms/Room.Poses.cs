namespace Hurlbat.Server;

// Poses wait a moment for company, since a datagram's headers weigh as much as two of them. A player gets every pose of
// what is near the object that stands for it, and only the latest of what is far, a few times a second. The first
// poses of a move and those of an object at rest go to everyone: a copy takes its pace from the start of a move, and an
// owner sends only a few poses once it stops. The master judges every blow wherever it falls, so it gets every pose.
internal sealed partial class Room
{
    /// <summary>Seconds of waiting for each further player whose poses may join in, and the most in all.</summary>
    private const double HoldPerPlayer = 0.004, LongestHold = 0.05;

    /// <summary>Seconds within which an older pose counts as overtaken; later on, its stamp may have come round.</summary>
    private const double OvertakingWindow = 2;

    /// <summary>Metres within which a player gets every pose, and the poses of each move that go to everyone.</summary>
    private const float NearDistance = 25;
    private const int StartingPoses = 2;

    /// <summary>The latest pose of each object, and how many poses it has moved for: 0 while it is at rest.</summary>
    private readonly Dictionary<int, (PoseUpdate Pose, double ReceivedAt, int Moves)> latestPoses = [];
    private readonly Dictionary<int, (PoseUpdate Pose, bool ForAll)> heldPoses = [];

    /// <summary>The object that stands for each player, and the stamp of the last pose of each view that each was sent.</summary>
    private readonly Dictionary<Peer, int> standIns = [];
    private readonly Dictionary<(Peer Receiver, int View), ushort> lastRelayed = [];
    private double relayAt;
    private double farRelayAt;

    public void TakePoses(Peer sender, ReadOnlySpan<byte> packet, double now)
    {
        for (; !packet.IsEmpty; packet = packet[PoseUpdate.Bytes..])
        {
            // An honest pose may overtake its object's creation or outlive its room, so these go without a word.
            var pose = PoseUpdate.Read(packet);
            if (!Owns(sender, pose.View) || !objects.TryGetValue(pose.View, out var spawn) || IsOvertaken(pose, now))
                continue;
            if (heldPoses.Count == 0)
                relayAt = now + Math.Min((players.Count - 2) * HoldPerPlayer, LongestHold);
            var isKnown = latestPoses.TryGetValue(pose.View, out var latest);
            var moves = isKnown && latest.Pose.IsSamePose(pose) ? 0 : Math.Min(latest.Moves + 1, StartingPoses + 1);
            var forAll = !isKnown || moves <= StartingPoses || heldPoses.GetValueOrDefault(pose.View).ForAll;
            heldPoses[pose.View] = (pose, forAll);
            latestPoses[pose.View] = (pose, now, moves);
            if (spawn.StandsForOwner)
                standIns.TryAdd(sender, pose.View);
        }
    }

    public void RelayPoses(double now)
    {
        // What is far rides along with what is near, and goes by itself only when nothing has come to go with it.
        if (heldPoses.Count > 0 ? now < relayAt : now < farRelayAt + LongestHold || latestPoses.Count == 0)
            return;
        var withFar = now >= farRelayAt;
        if (withFar)
            farRelayAt = now + Limits.FarPoseInterval;
        foreach (var player in players)
        {
            var place = player == Master ? null : PlaceOf(player);
            if (withFar)
            {
                foreach (var (view, latest) in latestPoses)
                {
                    if (!Owns(player, view) && !IsNear(latest.Pose, place))
                        Relay(player, latest.Pose);
                }
            }
            foreach (var (pose, forAll) in heldPoses.Values)
            {
                if (!Owns(player, pose.View) && (forAll || IsNear(pose, place)))
                    Relay(player, pose);
            }
        }
        heldPoses.Clear();
    }

    private void Relay(Peer receiver, PoseUpdate pose)
    {
        if (lastRelayed.TryGetValue((receiver, pose.View), out var stamp) && stamp == pose.SentAt)
            return;
        lastRelayed[(receiver, pose.View)] = pose.SentAt;
        receiver.Outbox.Add(pose);
    }

    /// <summary>Where the player's own object was last seen, or null while it has none: then everything is near.</summary>
    private Vector3? PlaceOf(Peer player) =>
        standIns.TryGetValue(player, out var view) && latestPoses.TryGetValue(view, out var latest) ? latest.Pose.Position : null;

    private static bool IsNear(PoseUpdate pose, Vector3? place) =>
        place is not { } here || Vector3.DistanceSquared(pose.Position, here) <= NearDistance * NearDistance;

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
        foreach (var key in lastRelayed.Keys.Where(key => key.View == view).ToArray())
            lastRelayed.Remove(key);
    }

    private void ForgetPoses(Peer player)
    {
        standIns.Remove(player);
        foreach (var key in lastRelayed.Keys.Where(key => key.Receiver == player).ToArray())
            lastRelayed.Remove(key);
    }
}
