/*
 * Plays one person through an online match by pressing the controls on screen, with mishaps drawn
 * in advance. ChaosMatch calls Play on each player before every step of the rig, and Play picks
 * the menu, lobby or fight step from the current scene. The players share one random source, so a
 * draw added, dropped or moved changes what follows for all of them under the same seed. The match
 * reads back IsGone, to know when to stop, and the first of the Visits, to compare results.
 */
using Hurlbat.Lab.Rig;
using Hurlbat.Lab.Touring;

namespace Hurlbat.Lab.Chaos;

/// <summary>
/// Someone who finds the room, fights, suffers their mishaps, and always goes on by whatever button is offered.
/// </summary>
internal sealed class ChaosPlayer
{
    private const float LongestDelay = 0.2f, MostPoseLoss = 0.1f;

    /// <summary>Seconds for which a guest looks for the room before going back to the menu.</summary>
    private const float Patience = 12;

    private readonly ChaosMatch match;
    private readonly Tour tour;
    private readonly RandomSource random;
    private readonly Pilot pilot;
    private readonly Brawler brawler;
    private readonly Queue<Mishap> mishaps;
    private readonly string name;
    private bool hosts, wantsOut, comesBack;
    /// <summary>
    /// Both are times on the match's clock. Of the guests, 75% enter at 3 to 20 s, 0.25 × 0.7 =
    /// 17.5% at 29 to 35 s, and the remaining 7.5% at 35 to 200 s.
    /// </summary>
    private double entersAt, pausedUntil;

    /// <param name="number">Player 0 creates the room.</param>
    public ChaosPlayer(ChaosMatch match, Tour tour, int number, RandomSource random)
    {
        (this.match, this.tour, this.random) = (match, tour, random);
        (name, hosts) = ($"Player {number}", number == 0);
        pilot = tour.StartInLobby(match.Mode.Mode, name);
        brawler = new Brawler(pilot.App, (ulong)random.Int(0, 1_000_000));

        // The drawn delay is split four to one into a fixed part and jitter: 0.2 becomes 0.16 and
        // 0.04.
        var (line, delay) = (pilot.Player.Line, random.Float(0, LongestDelay));
        (line.Delay, line.Jitter, line.PoseLoss) = (delay * 0.8, delay * 0.2, random.Float(0, MostPoseLoss));

        // Most come during the search; some as it ends, or long after.
        entersAt = hosts ? 0
            : random.Chance(0.75f) ? random.Float(3, 20)
            : random.Chance(0.7f) ? random.Float(29, 35)
            : random.Float(35, 200);
        var count = random.Chance(hosts ? 0.75f : 0.3f) ? random.Int(1, 2) : 0;
        var hasCountdown = match.Mode.Mode is ToolKit.GameMode.TDM or ToolKit.GameMode.SurvivalOnline;
        // Fight looks only at the head of the queue, so a later phase in front would hold up an
        // earlier one. Mishaps of the same phase keep the order they were drawn in: after one due
        // at 90 s, another due at 1 s strikes on the next turn if the phase still lasts.
        mishaps = new(Enumerable.Range(0, count).Select(_ => Mishap.Draw(random, hasCountdown)).OrderBy(mishap => mishap.Phase));
        comesBack = random.Chance(0.5f);
    }

    public bool IsGone { get; private set; }

    /// <summary>One for each time in the lobby, with the match that came of it.</summary>
    public List<Visit> Visits { get; } = [new()];

    private Visit Visit => Visits[^1];

    /// <summary>Sets the controls for the next frame.</summary>
    public void Play()
    {
        // A paused player gives no input while the others play on; the first turn after
        // pausedUntil lifts the pause below.
        if (IsGone || match.Now < pausedUntil)
            return;
        var app = pilot.App;
        app.SetPaused(false);
        if (app.Scenes.Name == SceneNames.Menu)
            ComeBackOrQuit();
        else if (app.Scenes.Name == SceneNames.Lobby)
            Browse();
        else if (!app.Scenes.IsFading)
            Fight();
    }

    public override string ToString() =>
        pilot.HasFighter ? $"{name} at {pilot.Fighter.xform.Position:0.0} with {pilot.Fighter.bullet} axes" : name;

    private void ComeBackOrQuit()
    {
        // Only a visit cut into by a mishap can lead to a return, and comesBack is spent on it, so
        // there is one return at most. A guest who gave up looking for the room ends here too, and
        // quits.
        if (!comesBack || !Visit.IsDisturbed)
        {
            IsGone = true;
            tour.Rig.Quit(pilot.Player);
            return;
        }
        // Even a former host returns as a guest, looking for the room already made, with patience
        // counted from now.
        match.Tell($"{name} is back in the lobby");
        (comesBack, hosts, wantsOut, entersAt) = (false, false, false, match.Now);
        Visits.Add(new Visit());
        pilot.App.Scenes.Load(SceneNames.Lobby);
    }

    private void Browse()
    {
        var lobby = pilot.Lobby;
        if (match.Now < entersAt || lobby.loadingPopup.IsOpen || pilot.App.Scenes.IsFading)
            return;
        // This comes before the host's choice, since the popup opens while hosts is still true.
        if (lobby.createPopup.IsOpen)
        {
            lobby.roomNameInput.Text = "Longhouse";
            Click("Create");
        }
        else if (hosts)
        {
            Click(random.Chance(0.5f) ? "Quick match" : "Create room");
        }
        else if (match.Room is { } room && pilot.RowOf(room) is { } row)
        {
            Click(row.button.Entity);
        }
        else if (match.Now > entersAt + Patience)
        {
            // Reached only by guests who can't see the room in the list; it leads to the menu, and
            // from there out of the match.
            Click("Back");
        }
    }

    private void Fight()
    {
        // Guests can't click a row until this is set, so the host's room is the first to be noted,
        // and it is then kept.
        match.Room ??= ToolKit.roomName;
        if (Visit.Watch(pilot, match.Now) is { } fault)
            throw new InvalidOperationException(FormattableString.Invariant($"At {match.Now:0.00} s, {name} {fault}."));
        // A mishap due 20 s into a phase that began at 35 s strikes on the first turn from 55 s
        // on. None strikes once the visit has a result.
        if (Visit.Result is null && mishaps.TryPeek(out var due)
            && Visit.Phase == due.Phase && match.Now >= Visit.PhaseSince + due.After)
        {
            Suffer(mishaps.Dequeue());
            return;
        }

        // Leaving takes two steps: Escape opens the pause popup, and a later WayOn finds its Leave
        // button.
        brawler.Play();
        if (wantsOut && pilot.HasFighter && !pilot.Screen.pausePopup.IsOpen)
            pilot.App.Input.Tap(Key.Escape);
        // It dithers, and then often clicks twice.
        if (random.Chance(0.1f) && WayOn() is { } button && Click(button) && random.Chance(0.5f))
            Click(button);
    }

    private void Suffer(Mishap mishap)
    {
        match.Tell($"{name}{(pilot.App.Network.IsMaster ? " (master)" : "")}: {mishap}");
        match.Mishaps++;
        // Keeps this visit out of the comparison of results, and lets the player come back.
        Visit.IsDisturbed = true;
        // Any other trouble clears an earlier wish to leave.
        wantsOut = mishap.Trouble == Trouble.Leaves;
        if (mishap.Trouble == Trouble.Vanishes)
        {
            IsGone = true;
            tour.Rig.Kill(pilot.Player);
        }
        else if (mishap.Trouble == Trouble.LosesTheLine)
        {
            pilot.Player.Line.Cut();
        }
        else if (mishap.Trouble == Trouble.Pauses)
        {
            pausedUntil = match.Now + random.Float(0.1f, Mishap.LongestPause);
            pilot.App.SetPaused(true);
        }
    }

    /// <summary>The button that this player would press now, of those that are on screen.</summary>
    private Entity? WayOn()
    {
        var (screen, control) = (pilot.Screen, pilot.Control);
        // The first button that can be pressed wins, so the order is a priority. The revive choice
        // is drawn whenever the search gets that far, even with no offer open, so moving a line
        // also shifts the random sequence.
        return Offered(control.reconnectPopup, "Reconnect")
            ?? Offered(control.roomFailedPopup, "Back to menu")
            ?? Offered(control.hostLeavePopup, "Back to menu")
            ?? Offered(screen.chestRoot, "Collect")
            ?? Offered(screen.endRoot, "Menu")
            ?? Offered(screen.chartRoot, "Next")
            ?? Offered(screen.reviveRoot, random.Chance(0.3f) ? "Revive with diamonds" : "Decline")
            ?? Offered(screen.pausePopup, "Leave")
            ?? (wantsOut ? Offered(control.searchPopup ?? control.waitingPopup!, "Leave room") : null)
            ?? (wantsOut ? Offered(control.loadingPopup, "Cancel") : null)
            ?? (pilot.Match.isTeam && random.Chance(0.03f) ? Offered(control.searchPopup!, "Change team") : null);
    }

    private Entity? Offered(Popup popup, string button) =>
        popup.IsOpen && popup.Entity.Find(button) is var found && pilot.App.Ui.CanPress(found) ? found : null;

    private void Click(string button) => Click(pilot.App.Ui.Find(button));

    /// <summary>
    /// Gives false without clicking if the button is missing or can't be pressed; callers simply
    /// try again on a later turn.
    /// </summary>
    private bool Click(Entity? button)
    {
        var ui = pilot.App.Ui;
        if (button is null || !ui.CanPress(button))
            return false;
        pilot.App.Input.Click(ui.PixelsOf(button).Centre);
        return true;
    }
}
