namespace Hurlbat.Game.Match;

// What follows a death: a respawn, the offer of a revive, or the end of the match.
public sealed partial class GameManager
{
    private const float BotRespawnDelay = 3.5f;
    private const float HumanDelay = 0.3f;

    /// <summary>The local human's survival match has its result. Whatever happens afterwards, that one stands.</summary>
    private bool survivalDecided;

    /// <summary>The fallen human's place and seconds in single-player survival, as they stood at the fall.</summary>
    private (int Rank, int Time)? survivalResult;

    /// <summary>
    /// Keeps the human's place and time from the moment of the fall. Others go on dropping out while the human lies dying,
    /// and that must not lift the human's place.
    /// </summary>
    public void HoldSurvivalResult() => survivalResult ??= (surviverCount + 1, Human.startTime);

    /// <summary>Called when a single-player fighter's death has played out.</summary>
    public void SpawnPlayer(CharacterAnimator player)
    {
        if (player.IsLocalHuman)
            EndHumanMatch();
        else if (!isSurvival)
            StartRoutine(nameof(EnemyRoutine), EnemyRoutine(player));
    }

    public void Revive()
    {
        Screen.reviveRoot.Close();
        if (online)
        {
            reviveUsed = true;
            Human.character!.ReviveOnline(true);
        }
        else
        {
            StartRoutine(nameof(PlayerRoutine), PlayerRoutine(revive: true));
        }
    }

    public void NoRevive()
    {
        Screen.reviveRoot.Close();
        if (online)
            Human.character!.ReviveOnline(false);
        else
            ShowArenaEnd();
    }

    /// <summary>The battleground starts over; in the arena the human rejoins the running match with a fresh record.</summary>
    public void Restart()
    {
        if (isSurvival)
        {
            App.Scenes.FadeTo(SceneNames.Battleground, SceneNames.MatchFade);
            return;
        }
        Screen.endRoot.Close();
        StartRoutine(nameof(PlayerRoutine), PlayerRoutine(revive: false));
        Screen.controlRoot.Active = true;
        Screen.statsRoot.Active = true;
    }

    /// <summary>Ends the local player's online survival match with a place, unless it has one already.</summary>
    public void EndOnlineSurvival(int rank)
    {
        if (survivalDecided || playerInfo?.character is not { } fighter || !fighter.Exists())
            return;
        survivalDecided = true;
        // The last two can fall together. Neither has won then.
        fighter.EndSurvival(playerInfo.isDead ? Math.Max(rank, 2) : rank);
    }

    /// <summary>Gives the local player the win if they are the one combatant left alive.</summary>
    public void CheckOnlineSurvivalWinner()
    {
        if (playerCount == 1 && playerInfo is { isDead: false })
            EndOnlineSurvival(1);
    }

    private void EndHumanMatch()
    {
        if (survivalDecided)
            return;
        survivalDecided = isSurvival;
        StartRoutine(nameof(EndMatchRoutine), EndMatchRoutine());
    }

    private void ShowArenaEnd() => Screen.EndMatch(Human.score, Human.startTime, Human.kills, Human.level);

    private IEnumerable<Wait> EnemyRoutine(CharacterAnimator bot)
    {
        yield return Wait.Seconds(BotRespawnDelay);
        MoveToSpawn(bot);
        bot.WarpPos();
        bot.info.Reset(false);
        bot.Begin(false);
    }

    private IEnumerable<Wait> PlayerRoutine(bool revive)
    {
        var fighter = Human.character!;
        if (revive)
        {
            reviveUsed = true;
        }
        else
        {
            MoveToSpawn(fighter);
            Human.Reset(false);
            UpdateLeaderboard();
        }
        yield return Wait.Seconds(HumanDelay);
        fighter.Begin(revive);
    }

    private IEnumerable<Wait> EndMatchRoutine()
    {
        StopRoutine(nameof(PlayerRoutine));
        yield return Wait.Seconds(HumanDelay);
        if (isSurvival)
        {
            CancelTimer(nameof(UpdatePlayerSurvival));
            var (rank, time) = Human.isDead && survivalResult is { } result ? result : (surviverCount, Human.startTime);
            Screen.EndMatchSurvival(rank, Human.score, time, Human.kills, Human.level);
        }
        else if (reviveUsed)
        {
            ShowArenaEnd();
        }
        else
        {
            Screen.ShowRevive();
        }
    }
}
