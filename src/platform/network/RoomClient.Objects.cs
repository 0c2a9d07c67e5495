using Hurlbat.Protocol;

namespace Hurlbat.Platform.Network;

public sealed partial class RoomClient
{
    /// <summary>Seconds between the lines that tell of objects taken back; a master at the limit may try every frame.</summary>
    private const double RefusalLineInterval = 1;

    private readonly OrderedDictionary<int, NetView> objects = [];

    /// <summary>Each player's objects of the templates that a player has one of at most.</summary>
    private readonly HashSet<(NetPlayer Owner, string Template)> singles = [];

    private readonly FieldCodec codec = new();
    private List<NetTemplate> catalogue = [];
    private NetView? sceneView;

    /// <summary>This player's own object of the template that each player has one of, whose place the server sends by.</summary>
    private NetView? standIn;
    private ushort lastSerial;
    private double nextRefusalLine;

    public NetView? FindView(int id) => id == ViewId.Scene ? sceneView : objects.GetValueOrDefault(id);

    /// <summary>
    /// Creates an object here and on every other peer, now and for whoever joins later. It has been created, enabled and
    /// told OnNetworkInstantiate when this returns. Outside a room nothing is made and the result is null. It stands upright,
    /// turned to the rotation's heading, where every peer puts it: at the position to within 4 mm.
    /// </summary>
    public Entity? Instantiate(string templateName, Vector3 position, Quaternion rotation, object? spawnData = null)
    {
        if (!InRoom)
            return null;
        var number = catalogue.FindIndex(template => template.Name == templateName);
        var template = number < 0 ? null : catalogue[number];
        var data = template?.Encode(codec, spawnData);
        var spawn = SpawnObject.At(NextViewId(LocalPlayer), (byte)number, position, rotation, data!) with
        {
            ByMaster = IsMaster,
            StandsForOwner = template?.Creator == Creator.EachPlayerOnce,
        };
        var objection = template is null ? "there is no such network template"
            : !Limits.IsPosition(position) || !Limits.IsRotation(rotation) || !spawn.IsValid()
                ? "its pose or spawn data is not valid"
                : Objection(spawn, LocalPlayer);
        if (objection is not null)
        {
            app.Log.Error($"Cannot create \"{templateName}\" at {position}: {objection}");
            return null;
        }

        // Sent first, so that whatever the new object sends from its callbacks finds it on the other peers.
        session!.Send(spawn);
        return Build(spawn, LocalPlayer, spawnData);
    }

    /// <summary>Removes an object from every peer. It does nothing to one that another player owns.</summary>
    public void Destroy(Entity entity)
    {
        if (entity.Get<NetView>() is { IsMine: true, isSceneView: false })
            entity.Destroy();
    }

    internal void AddSceneView(NetView view) => sceneView = view;

    internal void ForgetView(NetView view)
    {
        if (view == sceneView)
            sceneView = null;
        else if (Unlist(view) && view.Owner == LocalPlayer)
            session!.Send(new RemoveObject(view.Id));
    }

    private bool Unlist(NetView view)
    {
        if (!objects.Remove(view.Id))
            return false;
        if (view == standIn)
            standIn = null;
        singles.Remove((view.Owner!, view.TemplateName!));
        return true;
    }

    private void Spawn(SpawnObject spawn, NetPlayer owner)
    {
        // A room is entered from the scene before its own, in which its objects would find nothing they need.
        if ((sceneView is null ? "this scene takes no network objects" : Objection(spawn, owner)) is { } objection)
            Drop(Describe(spawn), owner, objection);
        else if (objects.Count >= Limits.ObjectsInRoom)
            Drop(Describe(spawn), owner, "the room holds as many objects as a server may keep");
        else if (!catalogue[spawn.Template].TryDecode(spawn.Data, out var data))
            Drop(Describe(spawn), owner, "its spawn data is not valid");
        else
            Build(spawn, owner, data);
    }

    private string? Objection(SpawnObject spawn, NetPlayer owner)
    {
        if (spawn.Template >= catalogue.Count || !app.Resources.TryLoad(catalogue[spawn.Template].Name, out _))
            return "there is no such network template";
        var template = catalogue[spawn.Template];
        if (objects.ContainsKey(spawn.View))
            return "its id is taken";
        if (template.Creator == Creator.Master)
            return spawn.ByMaster ? null : "only the master creates those";
        return singles.Contains((owner, template.Name)) ? "a player has one of those at most" : null;
    }

    private Entity Build(SpawnObject spawn, NetPlayer owner, object? data)
    {
        var template = catalogue[spawn.Template];
        var entity = app.Resources.Load(template.Name).BuildUnder(app.Scenes.Root);
        entity.SetPose(spawn.Position, spawn.Rotation);
        var view = entity.GetOrAdd<NetView>();
        view.Bind(spawn.View, template.Name, owner, data);
        objects.Add(view.Id, view);
        if (template.Creator != Creator.Master)
            singles.Add((owner, template.Name));
        if (template.Creator == Creator.EachPlayerOnce && owner == LocalPlayer)
            standIn = view;
        entity.Wake();
        foreach (var listener in entity.GetAllInChildren<NetworkComponent>())
        {
            if (listener.Exists())
                listener.Call(listener, static (_, it) => it.OnNetworkInstantiate(), nameof(listener.OnNetworkInstantiate));
        }
        return entity;
    }

    private string Describe(SpawnObject spawn) =>
        spawn.Template < catalogue.Count ? $"\"{catalogue[spawn.Template].Name}\"" : $"template {spawn.Template}";

    /// <summary>Undoes an object of this peer's that the server made nothing of. Nobody else has a copy to remove.</summary>
    private void TakeBack(NetView view)
    {
        if (ServerTime >= nextRefusalLine)
        {
            app.Log.Info($"The server made nothing of \"{view.TemplateName}\": its room holds all the objects it may");
            nextRefusalLine = ServerTime + RefusalLineInterval;
        }
        Unlist(view);
        foreach (var listener in view.Entity.GetAllInChildren<NetworkComponent>())
        {
            if (listener.Exists())
                listener.Call(listener, static (_, it) => it.OnCreationRefused(), nameof(listener.OnCreationRefused));
        }
        view.Entity.Destroy();
    }

    /// <summary>Removes one player's objects, or everybody's.</summary>
    private void RemoveObjects(NetPlayer? owner)
    {
        foreach (var view in objects.Values.Where(view => owner is null || view.Owner == owner).ToArray())
            view.Entity.Destroy();
    }

    private int NextViewId(NetPlayer owner)
    {
        int id;
        do
            id = ViewId.Of(owner.Number, ++lastSerial);
        while (objects.ContainsKey(id));
        return id;
    }
}
