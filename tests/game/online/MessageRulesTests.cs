/*
 * Sends forged, misdirected and damaged messages from a bare client, the intruder, into a room
 * with a host, and checks that only the valid ones take effect. The constructor sets the same
 * scene for each test: the host and its fighter first, then the intruder. Spawn and Pack build raw
 * messages for it, so that values can be sent which break the rules. Results are read on two
 * sides: Heard gives notes of what took effect, and Lines gives the log, where a message turned
 * down starts with "Dropped".
 */
using System.Buffers;
using Hurlbat.Lab.Load;
using Hurlbat.Lab.Rig;
using Hurlbat.Protocol;
using Hurlbat.Server;
using Hurlbat.Tests.Platform;
using MessagePack;

namespace Hurlbat.Tests.Game;

/// <summary>A room member who speaks the protocol but breaks the game's rules changes nothing for the others.</summary>
public sealed class MessageRulesTests : IDisposable
{
    /// <summary>
    /// Valid spawn data for a human, 19 items numbered 0 to 18. BadSpawns refers to items by these
    /// positions, so a change of order or length here must be carried over there.
    /// </summary>
    private static readonly object[] Fighter =
        ["Eve", "uid", "Model 3", 0, 0, 0, 0, 0, 0, 0, 1, 1, 1, 0, 0, 0, false, false, false];

    // The mischief comes back from this machine a hundred times, flooding or not.
    private readonly OnlineRig rig = new(server: new ServerOptions { SecondsOutAfterFlooding = 0 });
    private readonly RigPlayer host;
    private readonly BareClient intruder;
    private readonly NetView hostFighter;
    /// <summary>
    /// The id for serial 1, which is the default of Spawn. It is worked out in advance and names no
    /// object until a test has spawned one.
    /// </summary>
    private readonly int ownFighter;

    public MessageRulesTests()
    {
        // The order counts: the host comes first and the intruder becomes player 2, as the
        // expected "Eve asks as player 2" relies on.
        host = rig.AddHost();
        hostFighter = host.Create(NetTemplates.Human);
        intruder = rig.AddIntruder();
        ownFighter = ViewId.Of(intruder.Number, 1);
        // Read and thrown away, so that notes from the setup don't turn up in the lists that the
        // tests compare.
        host.Heard();
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ACallIsTakenOnlyFromItsSenderOnItsTargetWithValidArguments()
    {
        // The fighter has to stand first, or the rows on ownFighter would fail for want of a
        // target and not for the fault each of them carries.
        Spawn(NetTemplates.Human, Fighter);
        (int View, RemoteCall Call, CallTarget Target, object?[] Arguments)[] bad =
        [
            (ownFighter, FighterCalls.PickupOnline, CallTarget.Others, [3]),
            (hostFighter.Id, FighterCalls.RollOnline, CallTarget.Others, []),
            (hostFighter.Id, FighterCalls.SwordOnline, CallTarget.Master, [0f, 0f, 0f]),
            (ViewId.Scene, SceneCalls.EndOnline, CallTarget.Others, [true]),
            (ViewId.Scene, SceneCalls.SurvivalPlayerJoin, CallTarget.Master, ["Eve", "uid"]),
            (ownFighter, SceneCalls.TeamPlayerJoin, CallTarget.Master, ["Eve", "uid"]),
            (ownFighter, FighterCalls.SwordOnline, CallTarget.Others, [0f, 0f, 0f]),
            (ownFighter, FighterCalls.SwordOnline, CallTarget.Master, [0f, float.NaN, 0f]),
            (ownFighter, FighterCalls.SwordOnline, CallTarget.Master, [0f, 1e9f, 0f]),
            (ownFighter, FighterCalls.SwordOnline, CallTarget.Master, [0f, 0f]),
            (ownFighter, FighterCalls.RollOnline, CallTarget.Others, [1]),
            (ownFighter, FighterCalls.OnlineSpawn, CallTarget.Others, [0f, 0f, 0f, 0f, 0f, 0f, 0f, true]),
            (ViewId.Scene, SceneCalls.TeamPlayerJoin, CallTarget.Master, [null, "uid"]),
            (ViewId.Scene, SceneCalls.TeamPlayerJoin, CallTarget.Master, [7, "uid"]),
            (ViewId.Scene, SceneCalls.TeamPlayerJoin, CallTarget.Master, [new string('e', 65), "uid"]),
        ];

        foreach (var (view, call, target, arguments) in bad)
            intruder.Send(new Call(view, call.Code, target, 0, 0, Pack(arguments)));
        // The valid counterpart of the bad sword rows: own fighter, sent to the master, three
        // finite floats within range.
        intruder.Send(new Call(ownFighter, FighterCalls.SwordOnline.Code, CallTarget.Master, 0, 0, Pack([0f, 0f, 0f])));
        // States player 1, the host, as its sender. The host must still hear player 2, so the
        // stated number is not what counts.
        var asPlayerOne = new Call(ViewId.Scene, SceneCalls.TeamPlayerJoin.Code, CallTarget.Master, 1, 0, Pack(["Eve", "uid"]));
        intruder.Send(asPlayerOne);
        rig.Run(0.5f);

        Assert.Equal(["+Owner_Online", "blow", "Eve asks as player 2"], host.Heard());
        // One line for each bad row: a row that was ignored without a log line fails the test just
        // as one that was accepted does.
        Assert.Equal(bad.Length, host.Lines.Count(line => line.StartsWith("Dropped")));
    }

    /// <summary>A template, and a value that breaks the item of its spawn data with that number.</summary>
    public static TheoryData<string, int, object> BadSpawns => new()
    {
        { NetTemplates.Bot, 0, "Eve" },
        { "Model 3", 0, "Eve" },
        { NetTemplates.Human, 0, "Eve\nHost" },
        { NetTemplates.Human, 0, "Ev\u200Be" },
        { NetTemplates.Human, 2, "../../secret" },
        { NetTemplates.Human, 2, "Dragon" },
        { NetTemplates.Human, 2, $"Model {Cast.Characters.Count}" },
        { NetTemplates.Human, 6, 5 },
        { NetTemplates.Human, 8, 2 },
        { NetTemplates.Human, 10, Armoury.Designs + 1 },
        { NetTemplates.Human, 13, -1 },
        { NetTemplates.Human, 13, long.MaxValue },
        { NetTemplates.Human, 18, "yes" },
    };

    [Theory]
    [MemberData(nameof(BadSpawns))]
    public void AnObjectIsMadeOnlyFromTheCatalogueByItsCreatorWithValidData(string template, int item, object value)
    {
        // Swaps one item and keeps the length. For item 2 that is "Eve" and "uid", then the bad
        // value, then items 3 to 18.
        Spawn(template, [.. Fighter[..item], value, .. Fighter[(item + 1)..]]);
        rig.Run(0.5f);

        Assert.Empty(host.Heard());
        Assert.Single(host.Lines, line => line.StartsWith("Dropped"));
    }

    [Fact]
    public void WhatAGuestSlippedInStaysRefusedOnceItIsTheMasterAndItStillGetsOneFighterOnly()
    {
        Spawn(NetTemplates.Dragon, []);
        rig.Run(0.2f);
        rig.Quit(host);
        rig.Run(0.2f);
        // Serial 1 went to the dragon, so the two fighters take 2 and 3 and differ in id; by now
        // the intruder is the master.
        Spawn(NetTemplates.Human, Fighter, serial: 2);
        Spawn(NetTemplates.Human, Fighter, serial: 3);

        // A newcomer learns from the server what the room holds, so a single note means that
        // neither the dragon nor the second fighter was kept.
        Assert.Equal(["+Owner_Online"], rig.AddGuest().Heard());
    }

    [Fact]
    public void OnlyAnOwnerMovesOrRemovesAnObjectAndOnlyTheMasterClosesTheRoom()
    {
        // Stamped a second ahead, so that it cannot be passed over merely for being older than the
        // host's last pose.
        intruder.Session.Send(PoseUpdate.Of(hostFighter.Id, TimeStamp.Of(rig.Now + 1), new Vector3(9), Quaternion.Identity));
        intruder.Send(new RemoveObject(hostFighter.Id));
        intruder.Send(SpawnObject.At(hostFighter.Id + 1, NetTemplates.Number(NetTemplates.Barrel), default, Quaternion.Identity, [])
            with
        { ByMaster = true });
        intruder.Send(new RoomAccess(IsVisible: true, IsOpen: false));
        // Joins after the four forgeries: getting in shows that the room is still open, and its
        // one note shows that the host's fighter stayed and no barrel came.
        var guest = rig.AddGuest();

        Assert.Equal(["+Owner_Online"], guest.Heard());
        Assert.Equal(Vector3.Zero, guest.CopyOf(hostFighter).Position);
        Assert.Empty(host.Heard());
    }

    [Fact]
    public void NoMutatedMessageThrowsInTheServerOrInAGame()
    {
        // The fixed seed makes each run send the same mutations, so a failure can be repeated.
        var mischief = new Mischief(seed: 1, Lobbies.Team, Witnesses.RoomName);
        for (var visit = 0; visit < 100; visit++)
        {
            using var visitor = rig.AddIntruder();
            var view = ViewId.Of(visitor.Number, 1);
            var fighter = SpawnObject.At(view, NetTemplates.Number(NetTemplates.Human), default, Quaternion.Identity, Pack(Fighter));
            // Even visits bring a valid fighter, so later mutations can meet a living object; odd
            // visits damage the spawn data itself.
            visitor.Send(visit % 2 == 0 ? fighter : fighter with { Data = mischief.Mutate(fighter.Data) });
            for (var i = 0; i < 50; i++)
            {
                visitor.Send(MessageCodec.Decode(mischief.Message(visitor.Number, readable: true))!);
                visitor.Session.Send(PoseUpdate.Read(mischief.Poses(visitor.Number)));
                rig.Step();
            }
        }

        Assert.True(host.Network is { IsMaster: true, Room.IsOpen: true });
        Assert.True(hostFighter.Exists());
    }

    [Fact]
    public void NoTwoCallsShareACode()
    {
        // Takes every public field of the tables, so each must be a static RemoteCall or the cast
        // throws. A new table of calls has to be added to this list to be checked.
        var calls = new[] { typeof(SceneCalls), typeof(FighterCalls), typeof(DragonCalls) }
            .SelectMany(table => table.GetFields()).Select(field => (RemoteCall)field.GetValue(null)!);

        Assert.Distinct(calls.Select(call => call.Code));
    }

    /// <summary>A template outside the catalogue travels under the first number that names none.</summary>
    private void Spawn(string template, object[] data, ushort serial = 1)
    {
        var number = NetTemplates.All.Any(entry => entry.Name == template)
            ? NetTemplates.Number(template)
            : (byte)NetTemplates.All.Count;
        // ByMaster is claimed for every spawn. A valid human is accepted all the same, so the flag
        // alone is not what gets the bad ones refused.
        intruder.Send(SpawnObject.At(ViewId.Of(intruder.Number, serial), number, default, Quaternion.Identity, Pack(data))
            with
        { ByMaster = true });
    }

    /// <summary>
    /// Writes the values one after another with no array header around them, so the reader has to
    /// know how many to expect; a null becomes a nil.
    /// </summary>
    internal static byte[] Pack(object?[] values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        foreach (var value in values)
            MessagePackSerializer.Serialize(buffer, value);
        return buffer.WrittenSpan.ToArray();
    }
}
