namespace Hurlbat.Game.Match;

// Starting, timing and ending an online match. The master decides; every client keeps its own clock display.
public sealed partial class GameManager
{
    private const float ScoreTableDelayAfterClock = 1;
    private const float ScoreTableDelayAfterBoss = 5;

    /// <summary>This machine runs the match. A new master does so a moment after the room has named it.</summary>
    public bool isHosting { get; private set; }

    /// <summary>
    /// Starts the match on its master, or takes it over on a new one, whose predecessor's objects have gone with it.
    /// </summary>
    public void ServerStart()
    {
        App.Log.Info("ServerStart");
        serverStarted = isHosting = true;
        Control.waitingPopup?.Close();
        StartClock();
        swordCount = shieldCount = itemCount = energyCount = 0;
        foreach (var record in playerList.Where(record => record.character.Exists()))
            record.character!.CountCarriedAfresh();
        StartRefills();

        if (bossKilled)
        {
            EndAfterBossKill();
        }
        else if (isBoss)
        {
            CreateBoss();
        }
        else if (isSurvival)
        {
            FillArena();
            StartFlood();
        }
    }

    /// <summary>This client has left the room.</summary>
    public void ServerStop()
    {
        serverStarted = isHosting = false;
        StopRefills();
        CancelTimer(nameof(CountDown));
        CancelTimer(nameof(ShowScoreTable));
    }

    /// <summary>Brings a player up to date with the master's roster and clock.</summary>
    public void ClientStart(NetPlayer sender)
    {
        var records = playerList.FindAll(record => !IsSuperseded(record));
        T[] Column<T>(Func<PlayerInfo, T> value) => [.. records.Select(value)];
        var state = new MatchState(
            Column(r => r.uid!), Column(r => r.score), Column(r => r.kills), Column(r => r.level), matchTime,
            Math.Max(0, dragonLife));
        Control.Brief(sender, state);
    }

    public void BriefGuests()
    {
        foreach (var player in Network.Room!.Players.Where(player => !player.IsLocal))
            ClientStart(player);
    }

    /// <summary>Raises the dragon at its home, or where a living one was last seen.</summary>
    public void CreateBoss()
    {
        var (position, rotation) = dragonLife > 0 ? (dragonPos, dragonRot) : (bossArea.Position, bossArea.Rotation);
        Control.RaiseDragon(position, rotation);
    }

    /// <summary>On the master: stops the clock and leaves the players a moment with the fallen dragon.</summary>
    public void EndAfterBossKill()
    {
        bossKilled = true;
        CancelTimer(nameof(CountDown));
        After(nameof(ShowScoreTable), ScoreTableDelayAfterBoss, ShowScoreTable);
    }

    public void ScoreTableNext()
    {
        Screen.chartRoot.Close();
        Screen.EndMatchOnline(Human.rank, Human.score, Human.kills, Human.level);
    }

    /// <summary>Takes the master's roster and clock, and the dragon's life, on coming into the match.</summary>
    public void OnlineStart(MatchState state)
    {
        var (ids, scores, kills, levels, timer, dragonLife) = state;
        App.Log.Info($"Online Start: {ids.Length}");
        serverStarted = true;
        // Two games on one profile share a uid, and each of their records takes one entry.
        var unmatched = playerList.FindAll(record => !IsSuperseded(record));
        for (var i = 0; i < ids.Length; i++)
        {
            if (unmatched.Find(known => known.uid == ids[i]) is not { } record)
                continue;
            unmatched.Remove(record);
            (record.score, record.kills, record.level) = (scores[i], kills[i], levels[i]);
            // Kills are summed afresh at each new one, and ties keep the master's order.
            record.axeKills = Math.Max(0, record.kills - record.swordKills);
            record.rank = i + 1;
            if (record.character.Exists())
                record.character.ShowLevel();
        }
        matchTime = timer;
        StartClock();
        if (isSurvival)
            StartFlood();
        UpdateLeaderboard();
        LearnDragonLife(dragonLife);
    }

    /// <summary>
    /// A newcomer's copy of the dragon begins at full life, and would hand that on if this game became master.
    /// </summary>
    private void LearnDragonLife(float life)
    {
        if (!isBoss || life <= 0)
            return;
        dragonLife = life;
        App.Scenes.FindTagged(Tags.Boss)?.Require<IBoss>().TakeLife(life);
    }

    /// <summary>Its player has come back under another name. Entries go by uid, so the new record would take its score.</summary>
    private bool IsSuperseded(PlayerInfo record) =>
        !record.character.Exists() && playerList.Exists(other => other.uid == record.uid && other.character.Exists());

    private void StartClock()
    {
        CancelTimer(nameof(CountDown));
        Every(nameof(CountDown), 0, 1, CountDown);
    }

    private void CountDown()
    {
        Screen.time.Text = ToolKit.GetTime(matchTime);
        if (isSurvival)
        {
            CountUp();
            return;
        }
        if (--matchTime > 0)
            return;
        matchTime = 0;
        if (!Network.IsMaster)
            return;
        CancelTimer(nameof(CountDown));
        if (!bossKilled && !matchEnd)
            After(nameof(ShowScoreTable), ScoreTableDelayAfterClock, ShowScoreTable);
    }

    private void CountUp()
    {
        foreach (var record in playerList)
        {
            if (!record.isDead)
                record.startTime = matchTime;
        }
        ShowFloodWarning();
        matchTime++;
        nextFloodTime--;
    }

    private void ShowScoreTable()
    {
        if (matchEnd)
            return;
        Screen.time.Text = ToolKit.GetTime(0);
        // A respawn still on its way here has already halved that player's score elsewhere; the master's table is the one that
        // counts.
        UpdateLeaderboard();
        BriefGuests();
        Control.EndForAll(bossKilled);
        Network.SetRoomVisible(false);
        LeaveForScoreTable();
    }

    /// <summary>The master has ended the match, and says whether the dragon was killed.</summary>
    public void EndOnline(bool killed)
    {
        if (matchEnd)
            return;
        bossKilled = killed;
        if (playerInfo is null)
        {
            // The match ended while this player was still on the way in: there is no result of theirs to show.
            matchEnd = true;
            Control.Click_Failed();
            return;
        }
        LeaveForScoreTable();
        App.Log.Info($"{playerList.Count}");
    }

    /// <summary>
    /// Leaving removes every fighter, and with the human's goes any revive offer or respawn that was still to come.
    /// </summary>
    private void LeaveForScoreTable()
    {
        matchEnd = true;
        Network.LeaveRoom();
        Screen.reviveRoot.Close();
        Screen.chartRoot.Open();
        Screen.ShowChart(playerList, Human);
    }
}
