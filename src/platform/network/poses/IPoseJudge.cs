namespace Hurlbat.Platform.Network;

/// <summary>Decides how much of what an object's owner says of its whereabouts a copy takes in.</summary>
public interface IPoseJudge
{
    /// <summary>Gives the position to play back in place of the one that the owner sent.</summary>
    /// <param name="sentAt">The server time at which the owner says that it sent the pose.</param>
    Vector3 Judge(Vector3 claimed, double sentAt);
}
