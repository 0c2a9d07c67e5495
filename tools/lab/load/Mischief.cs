/*
 * Builds test bytes for a server at three depths: plain noise, encoded messages with a few bytes
 * altered, and pose updates with a plausible first view. Message draws a kind from Sample, encodes
 * it, passes it through Mutate and tries the decoder on the result. Every choice comes from one
 * seeded generator, so the same seed repeats the same bytes only while the calls come in the same
 * order.
 */
using Hurlbat.Protocol;

namespace Hurlbat.Lab.Load;

/// <summary>Makes up hostile bytes: noise, and real messages with a few bytes changed, which get much further in.</summary>
public sealed class Mischief(int seed, string lobby, string room)
{
    private static readonly byte[] Awkward = [0, 1, 0x7f, 0x80, 0x90, 0xc0, 0xc6, 0xca, 0xcb, 0xcf, 0xd3, 0xdb, 0xdd, 0xdf, 0xff];

    private readonly Random random = new(seed);

    /// <summary>
    /// The upper bound of Next is exclusive, hence the + 1: the length runs from 1 to longest,
    /// never 0.
    /// </summary>
    public byte[] Noise(int longest)
    {
        var bytes = new byte[random.Next(1, longest + 1)];
        random.NextBytes(bytes);
        return bytes;
    }

    public byte[] Mutate(byte[] original)
    {
        var bytes = original.ToList();
        // One to three changes, stopping at a single byte so that removals never empty the array;
        // a one-byte original comes back unchanged.
        for (var changes = random.Next(1, 4); changes > 0 && bytes.Count > 1; changes--)
        {
            var at = random.Next(bytes.Count);
            var value = random.Next(2) == 0 ? Awkward[random.Next(Awkward.Length)] : (byte)random.Next(256);
            switch (random.Next(8))
            {
                case 0:
                    bytes.RemoveAt(at);
                    break;
                case 1:
                    bytes.Insert(at, value);
                    break;
                // Six draws in eight overwrite, which keeps the length and so the later fields in
                // place.
                default:
                    bytes[at] = value;
                    break;
            }
        }
        return [.. bytes];
    }

    /// <summary>
    /// A changed message from the player with that number. An unreadable one ends a connection, so most are not.
    /// </summary>
    public byte[] Message(ushort sender, bool readable)
    {
        while (true)
        {
            // Each try draws a fresh sample, so a kind that seldom gives the wanted outcome is
            // also seldom returned.
            var bytes = Mutate(MessageCodec.Encode(Sample(sender)));
            if (MessageCodec.Decode(bytes) is not null == readable)
                return bytes;
        }
    }

    /// <summary>Poses of the sender's own object and of other people's.</summary>
    public byte[] Poses(ushort sender)
    {
        var bytes = new byte[PoseUpdate.Bytes * random.Next(1, 4)];
        random.NextBytes(bytes);
        // Only the first update gets a made-up view; any second or third keeps random bytes there.
        BitConverter.TryWriteBytes(bytes, AnyView(sender));
        return bytes;
    }

    private int AnyView(ushort sender) =>
        ViewId.Of(random.Next(2) == 0 ? sender : (ushort)random.Next(4), (ushort)random.Next(3));

    /// <summary>
    /// The bounds are cumulative percentages: 45 to 69 spawns an object, thus 25 in 100.
    /// </summary>
    private Message Sample(ushort sender) => random.Next(100) switch
    {
        < 45 => new Call(
            AnyView(sender), (byte)random.Next(66), (CallTarget)(1 << random.Next(3)), (ushort)random.Next(4), 0, Noise(30)),
        < 70 => SpawnObject.At(
            AnyView(sender), (byte)random.Next(NetTemplates.All.Count + 2), Vector3.One, Quaternion.Identity, Noise(40)),
        < 82 => new RemoveObject(AnyView(sender)),
        < 86 => new RoomAccess(IsVisible: false, IsOpen: false),
        < 90 => new PlayerLeft(1),
        90 => new JoinLobby(lobby),
        91 or 92 => new JoinRoom(1, room),
        93 => new CreateRoom(1, room, new RoomOptions(6, new RoomProperties(40, "Eve"), IsVisible: true)),
        94 => new LeaveRoom(),
        95 => new SignIn(Noise(91), Noise(64)),
        96 => new ReportScore(int.MaxValue, "'; DROP TABLE scores"),
        97 => new SignedIn("Eve", new() { ["duration1"] = 1 }),
        98 => new RoomList(lobby, 0, 0, 1, [new RoomSlot(0, new RoomListing(room, 1, new RoomOptions(6, new RoomProperties(40, "Eve"))))]),
        _ => new AskLeaderboard(),
    };
}
