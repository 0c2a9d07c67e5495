namespace Hurlbat.Game.Match;

/// <summary>
/// What a fighter that a guest owns asks of the master's judgement of it: whether a blow or a throw is taken, at once or in
/// its turn, or why it is refused; where the body is held to be; and what changes its owner's rage.
/// </summary>
public interface IGuestJudge
{
    /// <summary>What holds each pose of the copy to what its body can do.</summary>
    IPoseJudge Poses { get; }

    /// <summary>Where the body is held to be now.</summary>
    Vector3 HeldAt { get; }

    /// <summary>Begins the held track afresh where the game's own rules put the body; poses sent before the stamp are older.</summary>
    void Restart(Vector3 at, double sentAt = double.NegativeInfinity);

    void RollSeen();

    /// <summary>Null when the blow is taken, at once or in its turn, or else why it is refused.</summary>
    string? Blow(Vector3 point, Action strike);

    /// <summary>Null when the throw is taken, at once or in its turn, or else why it is refused.</summary>
    string? Throw(Vector3 from, int axesLeft, Action<bool, float> launch);

    void KillCredited();

    void Revived();

    void RageEmptied();

    /// <summary>What waited from an earlier life goes with it.</summary>
    void Forget();

    /// <summary>The owner echoed a number that this game sent it, to time the way.</summary>
    void Echo(int number);
}

/// <summary>What online play keeps beside a networked fighter, and the fighter asks of it.</summary>
public interface IFighterCopy
{
    /// <summary>This peer has been the master since the fighter came. Another may have missed a death or a pickup.</summary>
    bool IsKnownInFull { get; }

    /// <summary>The copy has just been put where it is, which must not read as a run.</summary>
    bool firstState { set; }

    IGuestJudge Judgement { get; }

    /// <summary>What carries the fighter's doings to the other peers and theirs to it, made as the fighter first asks for it.</summary>
    IFighterHerald Herald { get; }
}
