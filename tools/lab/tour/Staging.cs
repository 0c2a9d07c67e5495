namespace Hurlbat.Lab.Touring;

/// <summary>Brings about what a match would take minutes to come to, so that its screens can be shown.</summary>
public static class Staging
{
    extension(Pilot you)
    {
        public GameManager Match => you.App.RequireHub<GameManager>();
        public CommonInterface Screen => you.App.RequireHub<CommonInterface>();
        public CharacterAnimator Fighter => you.Match.playerInfo!.character!;

        /// <summary>Living opponents on this machine.</summary>
        public List<CharacterAnimator> Foes =>
        [
            .. you.Match.playerList
                .Where(record =>
                    !record.IsLocalHuman && !record.isDead && (!you.Match.isTeam || record.tid != you.Match.playerInfo!.tid))
                .Select(record => record.character).OfType<CharacterAnimator>(),
        ];

        /// <summary>Waits until the player's fighter stands, and puts it out of harm's way.</summary>
        public void Shelter()
        {
            you.WaitFor("the fighter", () => you.Match.playerInfo is { isDead: false, character.IsRunning: true }, seconds: 45);
            you.Fighter.body.Require<Collider>().Enabled = false;
        }

        public void FellFoes(int count)
        {
            foreach (var foe in you.Foes.Take(count))
                Strike(foe, you.Fighter);
        }

        public void Fall() => Strike(you.Fighter, you.Foes.FirstOrDefault());
    }

    /// <summary>Strikes from behind, twice in case the victim has a shield there.</summary>
    public static void Strike(CharacterAnimator victim, CharacterAnimator? attacker)
    {
        for (var blow = 0; blow < 2; blow++)
            victim.ApplyDamage(attacker, 0, 1, 1, victim.Entity.Forward, sword: false, fire: false, exp: false);
    }
}
