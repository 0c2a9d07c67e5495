namespace Hurlbat.Game.Match;

// From the fall to the grave stone, and what comes after.
public sealed partial class CharacterAnimator
{
    private const float DeathCryDelay = 0.1f;
    private const float LyingTime = 2;
    private const float SurvivalEndDelay = 1.5f;

    /// <summary>The marker that shows the axe stuck in the body, and the axe under it.</summary>
    private Entity? item;
    private PlayerWeapon? itemWeapon;

    private int OrbsDropped => isTutorial ? 3 : info.level + 2;

    /// <summary>Takes the local player out of an online survival match with this place, after a moment.</summary>
    public void EndSurvival(int rank) => StartRoutine(nameof(SurvivalEndRoutine), SurvivalEndRoutine(rank));

    /// <summary>Records the death and, in survival, counts it.</summary>
    private void LeaveTheLiving()
    {
        if (isTutorial)
            return;
        info.isDead = true;
        if (Hub.isSurvival)
            SurvivalOnline(Hub.playerCount - 1);
    }

    /// <summary>Takes a new count of the living, which online may settle the local player's match.</summary>
    public void SurvivalOnline(int count)
    {
        Hub.playerCount = count;
        Screen.UpdateSurviver();
        if (!online)
        {
            if (IsLocalHuman && info.isDead)
                Hub.HoldSurvivalResult();
            return;
        }
        if (IsLocalHuman && info.isDead)
            Hub.EndOnlineSurvival(count + 1);
        else
            Hub.CheckOnlineSurvivalWinner();
    }

    private void AnnounceSurvivors()
    {
        if (Hub.isSurvival)
            Announce(herald => herald.Survivors(Hub.playerCount));
    }

    private void FallByBlow(int axeIndex, int anim, StuckAxe part, bool fire)
    {
        (item, itemWeapon) = part switch
        {
            StuckAxe.HeadFromBehind => (model.hitHeadBack, model.headAxeBack),
            StuckAxe.BodyFromBehind => (model.hitBodyBack, model.bodyAxeBack),
            StuckAxe.HeadFromFront => (model.hitHeadFront, model.headAxeFront),
            StuckAxe.BodyFromFront => (model.hitBodyFront, model.bodyAxeFront),
            _ => (null, null),
        };
        if (!isTutorial)
            itemWeapon?.Set(axeIndex);
        item?.Active = true;
        if (fire)
            model.burn.Play();
        if (IsLocalHuman)
            App.RequireHub<IFightCamera>().Shake();
        Fall(anim);
    }

    private void Fall(int anim)
    {
        model.animator.CrossFade(FighterAnimation.Dead(anim), QuickFade);
        model.animator.SetLayerWeight(FighterAnimation.UpperBody, 0);
        SetSolid(false);
        // The fallen see no rage, though a revive may bring it back.
        if (IsLocalHuman)
            App.RequireHub<IFightCamera>().Rage(false);
        motor.Enabled = Enabled = false;
        CancelTimer(nameof(BodyEnabled));
        body.Active = false;
        StopRoutine(nameof(DeadRoutine));
        StartRoutine(nameof(DeadRoutine), DeadRoutine());
    }

    private IEnumerable<Wait> DeadRoutine()
    {
        model.BloodSound();
        yield return Wait.Seconds(DeathCryDelay);
        model.DeathSound();
        model.burn.Stop();
        yield return Wait.Seconds(LyingTime);

        DropItems();
        if (isTutorial)
            yield break;
        Hub.SpawnStone(xform.Position - xform.Forward * 0.5f, xform.Rotation);
        Entity.Active = false;

        if (!online)
            Hub.SpawnPlayer(this);
        else if (!isPlayer || Hub.isSurvival)
            yield break;
        else if (isBot || Hub.reviveUsed)
            ReviveOnline(false);
        else
            Screen.ShowRevive();
    }

    /// <summary>The fighter's flags stay set, so a revive keeps what it has also dropped.</summary>
    private void DropItems()
    {
        UncountCarried();
        if (item is { Active: true })
        {
            if (IsAuthority)
                Hub.SpawnPlayerItem(xform.ToWorld(new Vector3(0, 0, 0.7f)), xform.Rotation);
            item.Active = false;
        }
        if (!IsAuthority)
            return;
        if (hasSword)
            Hub.SpawnSword(model.swordRoot.Position);
        if (hasShield)
            Hub.SpawnShield(model.shieldRoot.Position);
        if (hasBackShield)
            Hub.SpawnShield(model.backShieldRoot.Position);
    }

    private IEnumerable<Wait> SurvivalEndRoutine(int rank)
    {
        yield return Wait.Seconds(SurvivalEndDelay);
        Hub.matchEnd = true;
        Network.LeaveRoom();
        Screen.EndMatchSurvival(rank, info.score, info.startTime, info.kills, info.level);
    }
}
