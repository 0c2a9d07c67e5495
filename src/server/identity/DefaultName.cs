namespace Hurlbat.Server;

/// <summary>The name of a player who has chosen none: made from its identity, so that it is the same on every visit.</summary>
internal static class DefaultName
{
    public static string Of(string identity) => $"Viking {Convert.ToInt32(identity[..6], 16) % 9000 + 1000}";

    /// <summary>Null for a row's player that is no identity, as only a damaged file holds.</summary>
    public static string? OfRow(string player) => PlayerKey.IsIdentity(player) && player != "" ? Of(player) : null;
}
