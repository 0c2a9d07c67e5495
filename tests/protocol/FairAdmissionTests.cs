using System.Net;
using Hurlbat.Protocol;

namespace Hurlbat.Tests.Protocol;

/// <summary>Everybody's budget of new connections, shared between a stranger's many networks and an honest household's.</summary>
public sealed class FairAdmissionTests
{
    private const double Step = 0.01, HonestFrom = 20;

    [Theory]
    [InlineData("60 blocks of IPv4", 60, 1, 4)]
    [InlineData("60 networks of one IPv4 block", 1, 60, 4)]
    [InlineData("250 networks of one IPv6 block", 1, 250, 6)]
    [InlineData("250 IPv6 blocks", 250, 1, 6)]
    public void AQuietNetworkFindsRoomBesideAStrangerWhoAsksForMoreThanEverybodysBudget(
        string stranger, int blocks, int networksPerBlock, int version)
    {
        var admission = new Admission(new AdmissionBudget());
        var strangers = (from block in Enumerable.Range(0, blocks)
                         from network in Enumerable.Range(0, networksPerBlock)
                         select Address(version, 100 + block, network)).ToList();
        var honest = Enumerable.Range(1, 18).Select(host => Address(version, 1, 0, host)).ToList();
        var waiting = honest.ToList();
        var (strangersAdmitted, waited) = (0, 0.0);
        for (var now = 0.0; now < HonestFrom + 5 && waiting.Count > 0; now += Step)
        {
            // Every network of the stranger's asks as often as its own budget allows, and more.
            foreach (var address in strangers)
            {
                if (admission.TrySpend(address, now))
                    strangersAdmitted++;
            }
            // The household's newcomers come at once, and each that is turned away asks again a quarter of a second later.
            if (now >= HonestFrom && Math.Round((now - HonestFrom) / Step) % 25 == 0)
            {
                var before = waiting.Count;
                waiting.RemoveAll(address => admission.TrySpend(address, now));
                if (waiting.Count < before)
                    waited = now - HonestFrom;
            }
        }
        var admitted = honest.Count - waiting.Count;

        Assert.True(admitted == honest.Count, $"{stranger}: {admitted} of {honest.Count} admitted.");
        Assert.InRange(waited, 0, 2);
        Assert.InRange(strangersAdmitted, 0, 600 + 600 * (HonestFrom + waited));
    }

    [Fact]
    public void WithNobodyElseAskingABlockMayTakeItsWholeBudgetButNoMore()
    {
        var admission = new Admission(new AdmissionBudget());
        var taken = Enumerable.Range(0, 10).SelectMany(network => Enumerable.Range(1, 25).Select(host => Address(4, 7, network, host)))
            .Count(address => admission.TrySpend(address, 0));
        Assert.Equal(200, taken);
    }

    /// <summary>An address of a block, a network in it and a machine in that.</summary>
    private static IPAddress Address(int version, int block, int network, int host = 1) => version == 4
        ? new IPAddress([10, (byte)block, (byte)network, (byte)host])
        : IPAddress.Parse($"fd00:{block:x}:{network:x}::{host:x}");
}
