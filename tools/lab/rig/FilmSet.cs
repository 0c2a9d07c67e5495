namespace Hurlbat.Lab.Rig;

/// <summary>A clear lane of the arena, in which one event of a fight can be brought about and looked at.</summary>
public sealed record FilmSet(GameManager Hub)
{
    private static readonly Vector3 Wings = new(0, 0, -100);

    public CharacterAnimator You => Hub.playerInfo!.character!;

    private IEnumerable<CharacterAnimator> Bots =>
        Hub.playerList.Select(record => record.character!).Where(fighter => fighter != You);

    public Vector3 Ahead(float metres) => You.App.Physics.OnGround(new Vector3(metres - 3, 0, -5));

    /// <summary>Sends the bots off and stands the player in the open, facing right and allowed to take anything.</summary>
    public void Clear()
    {
        foreach (var bot in Bots)
        {
            bot.Entity.Active = false;
            // A label stays over a hidden fighter.
            bot.xform.Position = Wings;
        }
        You.xform.SetPose(Ahead(0), Rotations.FromYaw(90));
        Permit(You);
    }

    /// <summary>Brings back one more bot, which stands still and faces the player.</summary>
    public CharacterAnimator PlaceFoe(float metres, float aside = 0)
    {
        var foe = Bots.First(bot => !bot.Entity.Active && !bot.IsDead);
        foe.xform.SetPose(Ahead(metres) + Vector3.UnitZ * aside, Rotations.FromYaw(-90));
        foe.input.Enabled = foe.input.agent!.Enabled = false;
        foe.Entity.Active = true;
        Permit(foe);
        return foe;
    }

    private static void Permit(CharacterAnimator fighter) =>
        fighter.swordRequirdLevel = fighter.shieldRequirdLevel = fighter.backRequirdLevel = fighter.fireRequirdLevel = 1;
}
