namespace Hurlbat.Protocol;

/// <summary>
/// Plays a game's whole side of the protocol through with nobody on the line: the first message, the first signature and
/// the first name read take several frames to load and compile, which are better spent on the dialler's thread than in the
/// game's.
/// </summary>
internal static class Rehearsal
{
    public static void Run()
    {
        var nonce = new byte[Challenge.NonceBytes];
        var game = new Handshake.Game();
        var server = ServerKey.Create();
        var (proof, _) = Handshake.Answer(server, nonce, game.Open())!.Value;
        var binding = game.Finish(nonce, proof)!;
        Message[] handshake =
        [
            new Challenge(nonce), new Hello(nonce, Versions.Wire, Versions.Game), game.Open(), proof, new Ping(0),
            new Pong(0, 0), PlayerKey.Sign(PlayerKey.Create(), binding.Statement)!, new SignedIn("", []),
        ];
        foreach (var message in handshake)
            MessageCodec.Decode(MessageCodec.Encode(message));
        binding.GameEnd().Seal(new byte[PacketSeal.ReliableBytes + 1], 1, Channel.Reliable);
        TypedName.Skeleton("");
    }
}
