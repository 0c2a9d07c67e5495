using System.Net;

namespace Hurlbat.Protocol;

/// <summary>
/// How many new connections a listening <see cref="UdpTransport"/> opens, for one address, for the network around it, for
/// the block of networks around that, and for everybody together. Each budget holds a burst of connections that may be opened at once, and refills at a steady rate.
/// Only a caller that has shown that it receives at its address spends any of them, so forged requests cost nobody a
/// place. Everybody's budget is shared fairly between blocks: the less a block has taken of it lately, the more of it is
/// left for that block, so that one that has taken nothing always finds room however many blocks a stranger holds.
/// </summary>
public sealed record AdmissionBudget
{
    /// <summary>A household or a café behind one address may start a whole room's worth of games at once.</summary>
    public BudgetRate PerAddress { get; init; } = new(Burst: 50, PerSecond: 10);

    public BudgetRate PerNetwork { get; init; } = new(Burst: 100, PerSecond: 20);

    public BudgetRate PerBlock { get; init; } = new(Burst: 200, PerSecond: 40);

    /// <summary>Each opened connection holds memory for a few seconds, until its game has answered or been let go.</summary>
    public BudgetRate Everyone { get; init; } = new(Burst: 600, PerSecond: 600);

    /// <summary>
    /// Addresses without a budget of their own or of their network, such as a forwarder's through which everybody comes.
    /// None unless the operator names them: a forwarder on the server's machine makes every stranger look local.
    /// </summary>
    public IReadOnlySet<IPAddress> Exempt { get; init; } = new HashSet<IPAddress>();
}
