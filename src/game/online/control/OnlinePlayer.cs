namespace Hurlbat.Game.Online;

/// <summary>One entry of a team's roster before the match. A bot has no uid and no player.</summary>
public sealed record OnlinePlayer(string name, string uid, NetPlayer? player, bool bot);
