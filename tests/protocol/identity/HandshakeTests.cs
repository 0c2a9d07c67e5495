/*
 * Plays both sides of the Handshake in memory and checks what a player's signature is bound to.
 * The game opens with its half, the server answers with a proof and keeps its own binding, and the
 * game finishes from the nonce and the proof to reach the same binding. The player signs that
 * binding's Statement, so the signature holds only where server key, nonce and both halves agree.
 */
using Hurlbat.Protocol;

namespace Hurlbat.Tests.Protocol;

public sealed class HandshakeTests
{
    private static readonly string Player = PlayerKey.Create();

    [Fact]
    public void ASignInHoldsOnlyOnTheConnectionAndAtTheServerThatItWasMadeFor()
    {
        var honest = ServerKey.Create();
        var stranger = ServerKey.Create();
        var nonce = Nonce();
        var game = new Handshake.Game();
        var asked = game.Open();
        var (proof, atHonest) = Handshake.Answer(honest, nonce, asked)!.Value;
        var binding = game.Finish(nonce, proof)!;
        var signIn = PlayerKey.Sign(Player, binding.Statement)!;

        Assert.Equal(honest.PublicKey, binding.ServerKey);
        Assert.Equal(atHonest.GameSeal, binding.GameSeal);
        Assert.Equal(atHonest.ServerSeal, binding.ServerSeal);
        // Each direction has a key of its own, though both ends know the two.
        Assert.NotEqual(binding.GameSeal, binding.ServerSeal);
        Assert.Equal(PlayerKey.IdentityOf(Player), PlayerKey.Verify(signIn, atHonest.Statement));

        // The same game's half, met by the same server on another connection, or by another server on this one.
        Assert.Null(PlayerKey.Verify(signIn, Handshake.Answer(honest, Nonce(), asked)!.Value.Binding.Statement));
        Assert.Null(PlayerKey.Verify(signIn, Handshake.Answer(stranger, nonce, asked)!.Value.Binding.Statement));
    }

    [Fact]
    public void AServerThatAnswersWithItsOwnKeyGetsASignatureThatNoOtherServerTakes()
    {
        var honest = ServerKey.Create();
        var stranger = ServerKey.Create();
        var nonce = Nonce();
        var game = new Handshake.Game();
        var asked = game.Open();
        // What the honest server would expect for the very same nonce and game's half, so only the
        // server's part differs from what the player signs.
        var atHonest = Handshake.Answer(honest, nonce, asked)!.Value.Binding;
        var binding = game.Finish(nonce, Handshake.Answer(stranger, nonce, asked)!.Value.Proof)!;

        Assert.Equal(stranger.PublicKey, binding.ServerKey);
        // The handshake with the stranger succeeds; it is the signature from it that is worth
        // nothing at the honest server.
        Assert.Null(PlayerKey.Verify(PlayerKey.Sign(Player, binding.Statement)!, atHonest.Statement));
    }

    [Fact]
    public void AProofThatItsKeyDidNotMakeIsRefused()
    {
        var honest = ServerKey.Create();
        var stranger = ServerKey.Create();
        var nonce = Nonce();
        var game = new Handshake.Game();
        var proof = Handshake.Answer(stranger, nonce, game.Open())!.Value.Proof;

        // The proof was made with the stranger's key, so putting the honest public key on it must
        // not pass.
        Assert.Null(game.Finish(nonce, proof with { PublicKey = honest.PublicKey }));
        Assert.Null(game.Finish(Nonce(), proof));
        // An exchange key of the wrong length gives null on either side, not an exception.
        Assert.Null(game.Finish(nonce, proof with { ExchangeKey = [1, 2, 3] }));
        Assert.Null(Handshake.Answer(honest, nonce, game.Open() with { ExchangeKey = [1, 2, 3] }));
    }

    private static byte[] Nonce() => System.Security.Cryptography.RandomNumberGenerator.GetBytes(Challenge.NonceBytes);
}
