namespace Hurlbat.Protocol;

/// <summary>
/// The numbers of the datagrams that one end has taken, as far back as a line reorders them: each is taken once, and one
/// from further back than that is taken as a repeat. Only a datagram whose seal holds may be taken, so that a forged one
/// with a number far ahead cannot push the honest ones out.
/// </summary>
public sealed class ReplayWindow
{
    /// <summary>How far behind the newest a datagram may still arrive.</summary>
    public const int Width = 64;

    private ulong newest;
    private ulong seen;
    private bool hasAny;

    public bool IsFresh(ulong number)
    {
        if (!hasAny || number > newest)
            return true;
        var behind = newest - number;
        return behind < Width && (seen & (1UL << (int)behind)) == 0;
    }

    /// <summary>Notes a number that <see cref="IsFresh"/> let through.</summary>
    public void Take(ulong number)
    {
        if (!hasAny || number > newest)
        {
            var ahead = hasAny ? number - newest : Width;
            seen = ahead >= Width ? 1 : (seen << (int)ahead) | 1;
            newest = number;
            hasAny = true;
        }
        else
        {
            seen |= 1UL << (int)(newest - number);
        }
    }
}
