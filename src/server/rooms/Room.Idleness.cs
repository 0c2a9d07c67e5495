namespace Hurlbat.Server;

// Whether a room is in use, so that one that somebody merely holds can be taken back.
internal sealed partial class Room
{
    /// <summary>Somebody besides its creator has been in it.</summary>
    public bool WasShared { get; set; }

    /// <summary>When its players last made anything happen in it, on the server's clock.</summary>
    public double LastHeard { get; set; }
}
