using Hurlbat.Platform.Storage;

namespace Hurlbat.Lab.Attack;

/// <summary>
/// Strangers come with the name and the device uid of players whom the room knows: one who has left, and one who is there.
/// The uid is no secret, for it travels with every fighter; the strangers' keys are their own.
/// </summary>
internal static class Impostors
{
    /// <summary>Gives the records taken over, and the second copies of present players that stood in the match.</summary>
    /// <param name="departed">A player who has left, and its record on the master before it did.</param>
    public static int Run(Arena arena, (string Name, ulong Seed, PlayerInfo Record) departed, Contender present, Report report)
    {
        var heir = arena.Admit(departed.Name, Profile.InMemory(departed.Seed));
        var takenOver = arena.Master.Match!.playerList.Count(
            record => ReferenceEquals(record, departed.Record) && record.character.Exists()
                && record.character!.view.Owner?.Number == heir.App.Network.LocalPlayer?.Number);
        arena.Leave(heir);

        var twin = arena.Admit(present.Name, Profile.InMemory(present.Seed));
        var copies = arena.Master.Match!.playerList.Count(
            record => record.name == present.Name && record.character.Exists()) - 1;
        arena.Leave(twin);

        report.Figure("attack.impostor.taken_over", takenOver);
        report.Figure("attack.impostor.copies", Math.Max(0, copies));
        return takenOver + Math.Max(0, copies);
    }
}
