namespace Hurlbat.Game.Match;

// A blow breaks a shield that faces it, or kills.
public sealed partial class CharacterAnimator
{
    // The two shields' arcs overlap a little, and there the front one takes the blow.
    private const float FrontShieldCovers = 0.3f;
    private const float BackShieldCovers = 0.2f;

    /// <summary>An axe that strikes higher than this sticks in the head.</summary>
    private const float NeckHeight = 1.2f;

    /// <summary>Where a killing axe is left sticking. The numbers travel over the network.</summary>
    private enum StuckAxe
    {
        None = 0,
        HeadFromBehind = 1,
        BodyFromBehind = 2,
        HeadFromFront = 3,
        BodyFromFront = 4,
    }

    /// <summary>Takes a blow.</summary>
    /// <param name="character">The attacker; null for the dragon.</param>
    /// <param name="axeIndex">The model of the axe that struck.</param>
    /// <param name="dir">The blow's direction dotted with this fighter's facing: above 0 it comes from behind.</param>
    /// <param name="height">Metres above the feet, for a direct hit.</param>
    /// <param name="fwd">The blow's direction, along which the dropped energy flies.</param>
    /// <param name="exp">It is a blast and not a direct hit.</param>
    public void ApplyDamage(
        CharacterAnimator? character, int axeIndex, float dir, float height, Vector3 fwd, bool sword, bool fire, bool exp)
    {
        if (IsDead || (sword && swordImmunity && hasShield))
            return;
        if (dir <= FrontShieldCovers && hasShield)
        {
            Block(character, front: true);
            return;
        }
        if (dir >= BackShieldCovers && hasBackShield)
        {
            Block(character, front: false);
            return;
        }

        LeaveTheLiving();
        Credit(character, sword);
        var (anim, part) = HowToFall(dir, height, sword, exp);
        FallByBlow(axeIndex, anim, part, fire);
        Hub.SpawnPlayerEnergy(xform.Position + Vector3.UnitY * height, Rotations.Looking(fwd), OrbsDropped);
        Announce(herald => herald.Fell(axeIndex, anim, (int)part, fire, info.score, info.kills, Hub.matchTime));
        AnnounceSurvivors();
    }

    /// <summary>Takes the fiery blast of an axe or a fireball, which comes from wherever that is.</summary>
    public void ApplyBlast(CharacterAnimator? attacker, int axeIndex, Entity source)
    {
        var dir = Vector3.Dot((xform.Position - source.Position).Flat(), xform.Forward);
        ApplyDamage(attacker, axeIndex, dir, 0, source.Forward, sword: false, fire: true, exp: true);
    }

    private static (int Anim, StuckAxe Part) HowToFall(float dir, float height, bool sword, bool exp)
    {
        if (sword)
            return (dir < 0 ? 1 : 4, StuckAxe.None);
        if (exp)
            return (3, StuckAxe.None);
        var inHead = height > NeckHeight;
        return dir > 0
            ? (dir > 0.7f ? 1 : 4, inHead ? StuckAxe.HeadFromBehind : StuckAxe.BodyFromBehind)
            : (dir > -0.7f ? 2 : 3, inHead ? StuckAxe.HeadFromFront : StuckAxe.BodyFromFront);
    }

    private void Block(CharacterAnimator? attacker, bool front)
    {
        if (attacker is { IsLocalHuman: true })
            App.RequireHub<IFightCamera>().ShakeOnce();
        BreakShield(front, info.blocks + 1);
        Announce(herald => herald.ShieldBroken(front, info.blocks));
    }

    private void BreakShield(bool front, int blocks)
    {
        info.blocks = blocks;
        if (front)
        {
            hasShield = false;
            model.animator.SetBool(FighterAnimation.Shield, false);
        }
        else
        {
            hasBackShield = false;
        }
        CountCarried();

        var root = front ? model.shieldRoot : model.backShieldRoot;
        model.animator.SetTrigger(FighterAnimation.Hit);
        root.Active = false;
        Hub.SpawnShieldFly(root.Position, xform.Rotation, model.shieldIndex);
        model.audioSource.PlayOnce(Hub.shieldClip);
        if (!IsLocalHuman)
            return;
        if (front)
            Screen.ShowFrontShield(false);
        // One of two may have gone, and either way there is room for a shield again.
        Screen.ShowShield(false);
        App.RequireHub<IFightCamera>().Shake();
    }

    private void Credit(CharacterAnimator? killer, bool sword)
    {
        if (isTutorial)
            return;
        if (Hub.isBoss)
        {
            ShowLossToDragon();
            Announce(herald => herald.KilledByDragon(Hub.matchTime));
        }
        else
        {
            killer!.Win(info.level, info.score, info.name, sword);
        }
    }

    private void ShowLossToDragon()
    {
        Hub.UpdateLeaderboard();
        Screen.CreateKillInfo(App.Terms[Term.Dragon], info.name, false);
    }
}
