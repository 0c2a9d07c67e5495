using Hurlbat.Lab.Touring;

namespace Hurlbat.Tests.Game;

/// <summary>What the online tests ask of one player's game, and do in it.</summary>
internal static class OnlineViews
{
    extension(OnlineMatch match)
    {
        /// <summary>
        /// Puts a player's own fighter somewhere, as its own device would, and starts the other games' tracks of it there, as
        /// a respawn would: a fighter that merely says it stands elsewhere is held to where its body could have gone.
        /// </summary>
        public void Put(Pilot player, Vector3 at, Quaternion? facing = null)
        {
            player.App.Enter();
            player.Fighter.xform.SetPose(at, facing ?? player.Fighter.xform.Rotation);
            foreach (var other in match.Players.Where(other => other != player && other.App.Hub<GameManager>() is not null))
                other.RecordOf(player).character!.Judgement.Restart(at);
        }
    }

    extension(Pilot you)
    {
        /// <summary>A player's record as this game has it.</summary>
        public PlayerInfo RecordOf(Pilot other)
        {
            var uid = other.App.Network.Identity;
            return you.Match.playerList.Single(record => record.uid == uid);
        }

        public List<(string Name, int Score, int Kills)> Table =>
            [.. you.Match.playerList.Select(record => (record.name, record.score, record.kills))];

        public DragonController Dragon => you.App.Scenes.Root.GetInChildren<DragonController>()!;

        /// <summary>On the master: one fighter kills another.</summary>
        public void Kill(PlayerInfo victim, PlayerInfo? killer = null)
        {
            var attacker = (killer ?? you.Match.playerInfo!).character;
            you.App.Enter();
            Staging.Strike(victim.character!, attacker);
        }

        public void HitDragon(int times = 1)
        {
            for (var i = 0; i < times; i++)
                you.Dragon.ApplyDamage(you.Fighter, 0, 0, Vector3.UnitZ, sword: false, fire: false, exp: false);
        }

        /// <summary>Waits for the end screen, and gives its word on the player's place.</summary>
        public string Place()
        {
            if (!you.Match.isSurvival)
                you.Press("Next");
            you.WaitFor("the end screen", () => you.Screen.endRoot.IsOpen);
            return you.Screen.endRank.Text;
        }
    }
}
