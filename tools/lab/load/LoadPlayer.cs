using System.Net;
using Hurlbat.Lab.Rig;
using Hurlbat.Protocol;

namespace Hurlbat.Lab.Load;

/// <summary>A client that sends what a player in a busy match sends, thirty frames a second, and checks what it gets.</summary>
internal sealed class LoadPlayer : IDisposable
{
    private const double FrameSeconds = 1 / 30.0;

    /// <summary>A fighter's swings, throws and rolls, and the blows that it asks the master to resolve.</summary>
    private const double ActionsPerSecond = 1, BlowsPerSecond = 0.7;

    /// <summary>The master's word on throws, hits, pickups and deaths, and the pickups that it replaces.</summary>
    private const double VerdictsPerSecond = 20, PickupsPerSecond = 3;

    private const int Pickups = 150;

    /// <summary>The arguments of an average call; they hold its number and when it was sent.</summary>
    private const int ArgumentBytes = 24;

    /// <summary>Metres between the lanes that the players run along, so that each has a few others near it.</summary>
    private const float LaneSpacing = 10;

    private readonly LoadRoom room;
    private readonly Random random;
    private readonly UdpTransport transport;
    private readonly MirroredTransport? mirrored;
    private readonly Dictionary<(ushort Sender, CallTarget Target), int> lastHeard = [];
    private readonly Queue<int> pickups = [];
    private double nextFrame;
    private long frame;
    private ushort lastSerial;
    private int callsToOthers;
    private int callsToMaster;

    /// <param name="forwarder">The bare forwarder that is to move a copy of what the server sends, if any.</param>
    public LoadPlayer(LoadRoom room, IPEndPoint server, IPAddress from, Random random, IPEndPoint? forwarder)
    {
        this.room = room;
        this.random = random;
        transport = UdpTransport.Connect(server, from);
        mirrored = forwarder is null ? null : new MirroredTransport(transport, forwarder);
        Client = new BareClient(mirrored ?? (ITransport)transport);
        Client.MessageReceived += Check;
        Client.PoseReceived += Time;
        nextFrame = UdpTransport.SteadyTime + random.NextDouble() * FrameSeconds;
    }

    public BareClient Client { get; }
    public bool HasAsked { get; set; }
    public long BytesReceived => transport.BytesReceived;

    /// <summary>Packets from the server so far, when a forwarder moves copies of them.</summary>
    public (long Reliable, long Poses) PacketsReceived => mirrored?.Received ?? default;

    public long DatagramsReceived => transport.DatagramsReceived.Count;

    /// <summary>
    /// Listens between frames too, so that the times it notes are the relay's and not its own frame's, and times the
    /// bare forwarder's returns beside them.
    /// </summary>
    public bool IsProbe
    {
        get;
        init
        {
            field = value;
            if (value && mirrored is not null)
                mirrored.ReturnDelays = room.ForwarderDelays;
        }
    }

    private bool IsMaster => room.Master == this;
    private int Fighter => ViewId.Of(Client.Number, 1);

    public void Step(double now)
    {
        var isFrameDue = now >= nextFrame;
        if (!isFrameDue && !IsProbe)
            return;
        // The transport reads its socket as it flushes: a probe reads first, so that a delay it notes ends when the
        // datagram reached it, and not one turn of this loop later.
        if (IsProbe)
            Client.Session.Flush();
        Client.Session.Poll();
        if (isFrameDue)
        {
            nextFrame = Math.Max(nextFrame + FrameSeconds, now);
            if (room.IsPlaying)
                Play();
        }
        Client.Session.Flush();
    }

    public void Dispose() => Client.Dispose();

    private void Play()
    {
        if (lastSerial == 0)
            Spawn(NetTemplates.Human, dataBytes: 70);
        if (++frame % 2 == 0)
        {
            var position = new Vector3(MathF.Sin(frame * 0.01f) * 20, 0, Client.Number * LaneSpacing);
            Client.Session.Send(PoseUpdate.Of(Fighter, TimeStamp.Of(transport.Now), position, Quaternion.Identity));
        }
        if (Happens(IsMaster ? VerdictsPerSecond : ActionsPerSecond))
            Call(CallTarget.Others, ++callsToOthers);
        if (!IsMaster && Happens(BlowsPerSecond))
            Call(CallTarget.Master, ++callsToMaster);
        if (!IsMaster)
            return;

        while (pickups.Count < Pickups)
            pickups.Enqueue(Spawn(NetTemplates.Energy, dataBytes: 0));
        if (Happens(PickupsPerSecond))
            Send(new RemoveObject(pickups.Dequeue()), room.Size - 1);
    }

    private bool Happens(double timesPerSecond) => random.NextDouble() < timesPerSecond * FrameSeconds;

    private int Spawn(string template, int dataBytes)
    {
        var view = ViewId.Of(Client.Number, ++lastSerial);
        var spawn = SpawnObject.At(view, NetTemplates.Number(template), Vector3.One, Quaternion.Identity, new byte[dataBytes]);
        Send(spawn with { StandsForOwner = template == NetTemplates.Human }, room.Size - 1);
        return view;
    }

    private void Call(CallTarget target, int number)
    {
        var arguments = new byte[ArgumentBytes];
        BitConverter.TryWriteBytes(arguments, number);
        BitConverter.TryWriteBytes(arguments.AsSpan(sizeof(int)), transport.Now);
        var call = new Call(Fighter, 1, target, 0, TimeStamp.Of(transport.Now), arguments);
        Send(call, target == CallTarget.Others ? room.Size - 1 : 1);
    }

    private void Send(Message message, int receivers)
    {
        Client.Send(message);
        room.Undelivered += receivers;
    }

    /// <summary>A call counts as delivered only if it is the very next one from its sender.</summary>
    private void Check(Message message)
    {
        switch (message)
        {
            case SpawnObject spawn when room.IsHonest(ViewId.Owner(spawn.View)):
            case RemoveObject removal when room.IsHonest(ViewId.Owner(removal.View)):
                room.Undelivered--;
                break;
            case Call call when room.IsHonest(call.Player):
                var number = BitConverter.ToInt32(call.Arguments);
                if (number == lastHeard.GetValueOrDefault((call.Player, call.Target)) + 1)
                    room.Undelivered--;
                lastHeard[(call.Player, call.Target)] = number;
                if (IsProbe)
                    room.CallDelays.Add(transport.Now - BitConverter.ToDouble(call.Arguments, sizeof(int)));
                break;
        }
    }

    private void Time(PoseUpdate pose)
    {
        if (IsProbe && room.IsHonest(ViewId.Owner(pose.View)))
            room.PoseDelays.Add(transport.Now - TimeStamp.ToTime(pose.SentAt, transport.Now));
    }
}
