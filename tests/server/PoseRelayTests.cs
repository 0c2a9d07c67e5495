using System.Runtime.InteropServices;
using Hurlbat.Lab.Rig;
using Hurlbat.Protocol;
using Hurlbat.Tests.Platform;

namespace Hurlbat.Tests.Server;

public sealed class PoseRelayTests : IDisposable
{
    private const float Seconds = 3;

    private readonly OnlineRig rig = new();
    private readonly BareClient master;
    private readonly BareClient guest;
    private readonly Dictionary<BareClient, List<PoseUpdate>> heard = [];

    public PoseRelayTests()
    {
        master = rig.AddBareClient();
        master.Send(new JoinLobby(Lobbies.Team));
        master.Send(new CreateRoom(1, Witnesses.RoomName, new RoomOptions(6, new RoomProperties(0, "Host"), IsVisible: true)));
        rig.RunUntil(() => master.Number > 0);
        guest = rig.AddIntruder();
        foreach (var client in new[] { master, guest })
        {
            heard[client] = [];
            client.PoseReceived += heard[client].Add;
        }
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The guest's own fighter stands at the origin and the master's far away; a bot of the master's runs along at a
    /// distance from the guest. The master judges everything, so it hears every pose of the guest's however far.
    /// </summary>
    [Theory]
    [InlineData(10, true)]
    [InlineData(40, false)]
    [InlineData(-200, false)]
    public void AGuestHearsEveryPoseOfWhatIsNearItsFighterAndAFewOfWhatIsFar(float distance, bool isNear)
    {
        // Of something far, the first poses of its move and then a few a second.
        var botPoses = isNear ? Seconds * 15 : 2 + Seconds / Limits.FarPoseInterval;
        var guestFighter = Stand(guest, serial: 1, Vector3.Zero, standsForOwner: true);
        Stand(master, serial: 1, new Vector3(100, 0, 100), standsForOwner: true);
        var bot = Stand(master, serial: 2, new Vector3(distance, 0, 0), standsForOwner: false);

        Play(frames => [(master, bot, new Vector3(distance, 0, frames * 0.1f)), (guest, guestFighter, Vector3.UnitX * frames * 0.01f)]);

        Assert.InRange(heard[guest].Count(pose => pose.View == bot), botPoses - 2, botPoses + 2);
        Assert.InRange(heard[master].Count(pose => pose.View == guestFighter) / Seconds, 15 * 0.9, 15 * 1.1);
    }

    /// <summary>A pose that goes far is sent as it comes, and is no older on arrival than a near one.</summary>
    [Fact]
    public void WhatIsFarIsHeardAsFreshAsWhatIsNear()
    {
        // The poses that set the objects up carry no time of their own.
        var ages = new Dictionary<int, List<double>>();
        guest.PoseReceived += pose =>
        {
            if (pose.SentAt != 0)
                (CollectionsMarshal.GetValueRefOrAddDefault(ages, pose.View, out _) ??= []).Add(rig.Now - TimeStamp.ToTime(pose.SentAt, rig.Now));
        };
        Stand(guest, serial: 1, Vector3.Zero, standsForOwner: true);
        var (near, far) = (Stand(master, 2, new Vector3(10, 0, 0), false), Stand(master, 3, new Vector3(60, 0, 0), false));
        ages.Clear();

        // An owner that sends seldom, so that its latest pose may be old when the far ones are due.
        for (var pose = 1; pose <= Seconds * 5; pose++)
        {
            foreach (var bot in new[] { near, far })
                master.Session.Send(PoseUpdate.Of(bot, TimeStamp.Of(rig.Now), new Vector3(bot == near ? 10 : 60, 0, pose), Quaternion.Identity));
            rig.Step(6);
        }

        Assert.InRange(ages[far].Count, Seconds / (Limits.FarPoseInterval + 0.2) - 2, Seconds / Limits.FarPoseInterval + 2);
        Assert.InRange(ages[far].Max(), 0, ages[near].Max() + 0.002);
    }

    [Fact]
    public void AGuestWithoutAFighterOfItsOwnHearsEveryPose()
    {
        var bot = Stand(master, serial: 1, new Vector3(200, 0, 0), standsForOwner: false);

        Play(frames => [(master, bot, new Vector3(200, 0, frames * 0.1f))]);

        Assert.InRange(heard[guest].Count / Seconds, 15 * 0.9, 15 * 1.1);
    }

    /// <summary>A far copy hears of its object's last move soon after, in order, and nothing it has heard before.</summary>
    [Fact]
    public void WhatIsFarIsNeverLeftBehindForLongNorHeardOutOfOrder()
    {
        Stand(guest, serial: 1, Vector3.Zero, standsForOwner: true);
        var bots = Enumerable.Range(2, 3).Select(serial => Stand(master, (ushort)serial, new Vector3(50, 0, 0), false)).ToArray();

        // Each bot stops at a different moment, and its owner is silent from then on.
        Play(frames => [.. bots.Select((bot, k) => (master, bot, new Vector3(50, 0, Math.Min(frames, 20 + k) * 0.5f)))]);
        rig.Run(0.25f);

        foreach (var (bot, k) in bots.Select((bot, k) => (bot, k)))
        {
            var poses = heard[guest].Where(pose => pose.View == bot).ToList();
            Assert.Equal((20 + k) * 0.5f, poses[^1].Position.Z, tolerance: 0.01f);
            Assert.Equal(poses.Count, poses.Select(pose => pose.SentAt).Distinct().Count());
            Assert.All(poses.Zip(poses.Skip(1)), pair => Assert.True((short)(pair.Second.SentAt - pair.First.SentAt) > 0));
        }
    }

    private int Stand(BareClient owner, ushort serial, Vector3 place, bool standsForOwner)
    {
        var view = ViewId.Of(owner.Number, serial);
        var template = NetTemplates.Number(standsForOwner ? NetTemplates.Human : NetTemplates.Bot);
        owner.Send(SpawnObject.At(view, template, place, Quaternion.Identity, []) with { StandsForOwner = standsForOwner });
        owner.Session.Send(PoseUpdate.Of(view, 0, place, Quaternion.Identity));
        rig.Step();
        heard.Values.ToList().ForEach(poses => poses.Clear());
        return view;
    }

    /// <summary>Sends each mover's pose for the frames so far, fifteen times a second; a pose that has not changed is not sent.</summary>
    private void Play(Func<int, (BareClient Owner, int View, Vector3 Place)[]> movers)
    {
        var last = new Dictionary<int, Vector3>();
        for (var frames = 1; frames <= Seconds * 15; frames++)
        {
            foreach (var (owner, view, place) in movers(frames))
            {
                if (last.TryGetValue(view, out var before) && before == place)
                    continue;
                last[view] = place;
                owner.Session.Send(PoseUpdate.Of(view, TimeStamp.Of(rig.Now), place, Quaternion.Identity));
            }
            rig.Step(2);
        }
    }
}
