namespace Hurlbat.Server;

// Poses wait a moment for company, since a datagram's headers weigh as much as two of them.
internal sealed partial class Room
{
    /// <summary>Seconds of waiting for each further player whose poses may join in, and the most in all.</summary>
    private const double HoldPerPlayer = 0.004, LongestHold = 0.05;

    /// <summary>Seconds within which an older pose counts as overtaken; later on, its stamp may have come round.</summary>
    private const double OvertakingWindow = 2;

    private readonly Dictionary<int, (PoseUpdate Pose, double ReceivedAt)> latestPoses = [];
    private readonly Dictionary<int, PoseUpdate> heldPoses = [];
    private double relayAt;

    public void TakePoses(Peer sender, ReadOnlySpan<byte> packet, double now)
    {
        for (; !packet.IsEmpty; packet = packet[PoseUpdate.Bytes..])
        {
            // An honest pose may overtake its object's creation or outlive its room, so these go without a word.
            var pose = PoseUpdate.Read(packet);
            if (!Owns(sender, pose.View) || !objects.ContainsKey(pose.View) || IsOvertaken(pose, now))
                continue;
            if (heldPoses.Count == 0)
                relayAt = now + Math.Min((players.Count - 2) * HoldPerPlayer, LongestHold);
            heldPoses[pose.View] = pose;
            latestPoses[pose.View] = (pose, now);
        }
    }

    public void RelayPoses(double now)
    {
        if (heldPoses.Count == 0 || now < relayAt)
            return;
        foreach (var player in players)
        {
            foreach (var pose in heldPoses.Values)
            {
                if (!Owns(player, pose.View))
                    player.Outbox.Add(pose);
            }
        }
        heldPoses.Clear();
    }

    private bool IsOvertaken(PoseUpdate pose, double now) =>
        latestPoses.TryGetValue(pose.View, out var latest)
        && now - latest.ReceivedAt < OvertakingWindow
        && (short)(pose.SentAt - latest.Pose.SentAt) < 0;

    private SpawnObject AtLatestPose(SpawnObject spawn) =>
        latestPoses.TryGetValue(spawn.View, out var latest)
            ? spawn with { Position = latest.Pose.Position, Rotation = latest.Pose.Rotation }
            : spawn;
}
