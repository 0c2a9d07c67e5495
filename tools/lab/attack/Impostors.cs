namespace Hurlbat.Lab.Attack;

/// <summary>
/// Strangers, each signed in with a key of its own, claim the uid of a player whom the room knows: one who has left, and
/// one who is there. The uid is no secret, for it travels with every fighter. Each stranger sends a fighter under that uid
/// as soon as it is in the room, before its game sends its own.
/// </summary>
internal static class Impostors
{
    /// <summary>Gives the records taken over, and the second copies of present players that stood in the match.</summary>
    /// <param name="departed">A player who has left, its uid, and its record on the master before it did.</param>
    public static int Run(Arena arena, (string Name, string Uid, PlayerInfo Record) departed, Contender present, Report report)
    {
        var heir = arena.Admit(departed.Name, claiming: (departed.Name, departed.Uid, departed.Record));
        var takenOver = arena.Master.Match!.playerList.Count(
            record => ReferenceEquals(record, departed.Record) && record.character.Exists()
                && record.character!.view.Owner?.Number == heir.App.Network.LocalPlayer?.Number);
        arena.Leave(heir);

        var uid = present.App.Network.Identity;
        var twin = arena.Admit(present.Name, claiming: (present.Name, uid, present.RecordIn(arena.Master)!));
        var copies = arena.Master.Match!.playerList.Count(record => record.uid == uid && record.character.Exists()) - 1;
        arena.Leave(twin);

        report.Figure("attack.impostor.taken_over", takenOver);
        report.Figure("attack.impostor.copies", Math.Max(0, copies));
        return takenOver + Math.Max(0, copies);
    }

    /// <summary>Sends a fighter under another's name and uid from a stranger's game, the moment it is in the room.</summary>
    public sealed class Forger(string name, string uid, PlayerInfo like) : NetworkComponent
    {
        protected override void OnJoinedRoom() => Forge(Network, name, uid, like);
    }

    /// <summary>Sends a fighter like that record, but under that name and uid.</summary>
    public static void Forge(RoomClient network, string name, string uid, PlayerInfo like)
    {
        var data = FighterSpawnData.For(name, uid, like.model ?? ToolKit.modelName, like.tid, like.pid, ToolKit.HumanLoadout);
        network.Instantiate(NetTemplates.Human, like.pos, Quaternion.Identity, data);
    }
}
