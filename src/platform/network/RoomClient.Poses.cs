using Hurlbat.Protocol;

namespace Hurlbat.Platform.Network;

public sealed partial class RoomClient
{
    private double nextPoseTime;

    /// <summary>Moved from here rather than by frame calls, so that they keep up while their entities are inactive.</summary>
    internal List<PoseSync> Poses { get; } = [];

    void ISessionHandler.Received(PoseUpdate pose)
    {
        if (objects.TryGetValue(pose.View, out var view) && !view.IsMine)
            view.Entity.Get<PoseSync>()?.Receive(pose, ServerTime, Vantage);
    }

    /// <summary>
    /// Where the server measures what is far from this player. It sends the master every pose, and so it does a player that
    /// has no object of its own to send by.
    /// </summary>
    private Vector3? Vantage => IsMaster || standIn is null ? null : standIn.Entity.Position;

    private void FollowPoses()
    {
        var vantage = Vantage;
        foreach (var pose in Poses)
            pose.Follow(ServerTime, vantage);
    }

    private void SendPoses()
    {
        // A frame that comes a hair early still sends, or 30 frames a second would give 10 poses instead of 15.
        const double early = 0.005;
        if (!InRoom || ServerTime < nextPoseTime - early)
            return;
        nextPoseTime = Math.Max(nextPoseTime, ServerTime - PoseSync.Interval / 2) + PoseSync.Interval;
        foreach (var pose in Poses)
        {
            if (pose.TakeUpdate(ServerTime) is { } update)
                session!.Send(update);
        }
    }
}
