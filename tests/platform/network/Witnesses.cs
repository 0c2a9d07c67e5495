/*
 * Builds the players that the network tests use and gives short ways to act and look through them.
 * AddWitness prepares an app whose templates hold only a PoseSync and a Witness; AddHost and
 * AddGuest build on it to create or join the one named room, so a host must come first. Create and
 * CopyOf then lead from an object to its copy at another player, and Heard returns what was noted.
 */
using Hurlbat.Lab.Rig;
using Hurlbat.Protocol;

namespace Hurlbat.Tests.Platform;

/// <summary>Fills a rig with apps whose scene and network objects are bare <see cref="Witness"/>es.</summary>
public static class Witnesses
{
    public const string RoomName = "Longhouse";

    /// <summary>
    /// Used unchanged for bots; HumanData replaces the uid with the player's own identity.
    /// </summary>
    public static readonly FighterSpawnData Astrid =
        new("Astrid", "uid-1", "Model 20", 0, 1, 2, 3, 4, 1, 1002, 5, 4, 3, 2, 1, 0, true, false, true);

    public static RigPlayer AddWitness(this OnlineRig rig)
    {
        var names = NetTemplates.All.Select(template => template.Name).Append("Model 3");
        var resources = new Resources().Add(names.Select(name => new Template(name, entity =>
        {
            entity.Add(new PoseSync());
            entity.Add(new Witness { Enabled = false });
        }))).Provide(new ContentSize(Cast.Characters.Count, Armoury.Designs));
        var player = rig.AddPlayer(new AppOptions { Resources = resources });
        player.App.Scenes.Load(new Template("Match", scene =>
        {
            // The view goes in before the witness, whose OnCreate asks whether it is on the
            // scene's view.
            scene.Add(new NetView { isSceneView = true });
            scene.Add(new Witness());
        }));
        return player;
    }

    public static RigPlayer AddHost(this OnlineRig rig)
    {
        var player = rig.AddWitness();
        rig.CreateRoom(player, Lobbies.Team, RoomName);
        return player;
    }

    public static RigPlayer AddGuest(this OnlineRig rig)
    {
        var player = rig.AddWitness();
        rig.JoinRoom(player, Lobbies.Team, RoomName);
        return player;
    }

    /// <summary>
    /// Unlike AddGuest this drives a bare client by raw messages, and returns only once the client
    /// has a number in the room.
    /// </summary>
    public static BareClient AddIntruder(this OnlineRig rig)
    {
        var client = rig.AddBareClient();
        client.Send(new JoinLobby(Lobbies.Team));
        client.Send(new JoinRoom(1, RoomName));
        rig.RunUntil(() => client.Number > 0);
        return client;
    }

    /// <summary>What the player's witnesses have noted since this was last asked.</summary>
    public static string[] Heard(this RigPlayer player)
    {
        var notes = player.App.State<List<string>>();
        // Copied before the list is cleared, as the caller would otherwise hold an empty list.
        var heard = notes.ToArray();
        notes.Clear();
        return heard;
    }

    public static NetView SceneView(this RigPlayer player) => player.Network.FindView(ViewId.Scene)!;

    /// <summary>A human fighter carries its creator's own uid, as the game's peers require.</summary>
    public static NetView Create(this RigPlayer player, string template, Vector3 position = default) =>
        player.Network.Instantiate(template, position, Quaternion.Identity, template switch
        {
            NetTemplates.Human => player.HumanData(),
            NetTemplates.Bot => Astrid,
            _ => null,
        })!.Require<NetView>();

    public static FighterSpawnData HumanData(this RigPlayer player) => Astrid with { Uid = player.Network.Identity };

    /// <summary>
    /// Throws if the view has not reached this player yet, so run the rig first.
    /// </summary>
    public static Entity CopyOf(this RigPlayer player, NetView view) => player.Network.FindView(view.Id)!.Entity;
}
