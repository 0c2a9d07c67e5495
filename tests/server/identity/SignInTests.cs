/*
 * Signs bare clients in against a server on the rig and reads the outcome from two places: the
 * SignedIn answer and the reason the connection ended. One test breaks the order of a single
 * connection's handshake, the other crowds one network with sign-ins while a second network tries
 * its own.
 */
using System.Net;
using Hurlbat.Lab.Rig;
using Hurlbat.Protocol;

namespace Hurlbat.Tests.Server;

/// <summary>A connection exchanges keys once and tries to sign in once, and a network only signs in so often.</summary>
public sealed class SignInTests : IDisposable
{
    private readonly OnlineRig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData("signed in", null)]
    [InlineData("a second key exchange", CloseReason.BadTraffic)]
    [InlineData("a signature over something else", CloseReason.BadTraffic)]
    [InlineData("a second sign-in", CloseReason.BadTraffic)]
    public void OneKeyExchangeAndOneSignInTryAConnection(string what, CloseReason? ending)
    {
        var client = rig.AddBareClient();
        var answers = new List<Message>();
        client.MessageReceived += answers.Add;
        var key = PlayerKey.Create();
        switch (what)
        {
            // The client already exchanges keys by itself, so this opening is one too many.
            case "a second key exchange":
                client.Send(new Handshake.Game().Open());
                break;
            case "a signature over something else":
                client.Send(PlayerKey.Sign(key, client.Session.Nonce)!);
                break;
            default:
                client.SignIn(key);
                if (what == "a second sign-in")
                    client.Send(PlayerKey.Sign(key, client.Session.Nonce)!);
                break;
        }
        rig.Run(0.5f);

        Assert.Equal(ending, client.EndedBy);
        // This binds the second sign-in too: though its first try was good, no SignedIn may be
        // heard before the connection ends.
        Assert.Equal(ending is null, answers.OfType<SignedIn>().Any());
    }

    [Fact]
    public void ANetworkThatSignsInTooOftenIsTurnedAwayAndNoOtherIs()
    {
        // As many as one network may hold, all signing in at once: with their key exchanges, more checks than it may ask.
        var crowd = Enumerable.Range(1, 64).Select(machine => rig.AddBareClient(from: new IPAddress([10, 0, 5, (byte)machine])))
            .ToList();
        crowd.ForEach(client => client.SignIn(PlayerKey.Create()));
        // Two steps are about a fifteenth of a second, so the whole crowd arrives nearly at once
        // and the allowance has hardly any time to recover.
        rig.Step(2);
        // Differs from the crowd in the third number of its address, which is enough to count as
        // another network.
        var elsewhere = SignIn(IPAddress.Parse("10.0.6.1"));

        var refused = crowd.Where(client => client.EndedBy is not null).ToList();
        // Of the 64, between 30 and 60 must get through: the limit has to bite, yet not shut the
        // network out.
        Assert.InRange(refused.Count, 4, 34);
        Assert.All(refused, client => Assert.Equal(CloseReason.ServerFull, client.EndedBy));
        Assert.Null(elsewhere.EndedBy);
        rig.Run(1);
        // After a second the same network is let in again, here from an address that the crowd did
        // not use, so the refusal is brief.
        Assert.Null(SignIn(new IPAddress([10, 0, 5, 200])).EndedBy);
    }

    private BareClient SignIn(IPAddress from)
    {
        var client = rig.AddBareClient(from: from);
        client.SignIn(PlayerKey.Create());
        rig.Step(2);
        return client;
    }
}
