using Hurlbat.Protocol;

namespace Hurlbat.Platform.Network;

/// <summary>The poses received for one copy, played back just late enough that there is a next one to move toward.</summary>
internal sealed class PoseTrack
{
    private const int Capacity = 32;

    /// <summary>Metres a second beyond which two poses are a jump rather than a run.</summary>
    private const float JumpSpeed = 40;

    /// <summary>
    /// Gaps between poses that a copy runs on for by itself when poses are missing, enough for two lost in a row and a late
    /// one; but never less than the gap after the poses of something far, since a copy can't tell whether a pose is late or
    /// was never sent until the next comes.
    /// </summary>
    private const double LongestGuess = 2.5, ShortestGuess = Limits.FarPoseInterval * 1.25;

    /// <summary>
    /// Seconds of silence after which the guess is taken back, over as many seconds again; never before the guess has run
    /// its course, so that a far copy is not pulled back while its next pose may still come.
    /// </summary>
    private const double GuessLifetime = 0.3;

    /// <summary>The share of the gap to a quicker arrival that the lag estimate gives up with each pose.</summary>
    private const double LagRelief = 0.03;

    /// <summary>
    /// How much faster than real time the playback may run while it settles on a shorter wait, and how much slower while
    /// it settles on a longer one: slowing is the cheaper, since a copy that runs out of poses can only guess.
    /// </summary>
    private const double MaxHurry = 0.15, MaxSlowing = 0.2;

    /// <summary>
    /// Metres a second at which a copy closes the gap between where it was shown and where a newly heard pose puts it: a
    /// little, and a share of its own pace, so that a guess put right never looks like a leap.
    /// </summary>
    private const float MendingPace = 0.5f, MendingShare = 0.2f;

    /// <summary>Metres beyond which a copy is put where its poses say at once: so far off, the owner jumped.</summary>
    private const float LongestMend = 3;

    private const double LongestLag = 1;

    /// <summary>
    /// The share of a new gap between poses that the spacing estimate takes in, soon when it grows and slowly when it
    /// shrinks, so that one lost pose costs little; and the longest gap that counts, since longer ones are an owner
    /// standing still.
    /// </summary>
    private const double SpacingGrowth = 0.5, SpacingRelief = 0.1, LongestSpacing = 0.5;

    private readonly List<Sample> samples = new(Capacity + 2);
    private double oldestAllowed = double.NegativeInfinity;
    private double? lag;

    /// <summary>Seconds between poses as they arrive: the owner's interval, or longer for what the server sends less often.</summary>
    private double spacing = PoseSync.Interval;
    private double behind;

    /// <summary>Seconds between the poses that the server was likely to send, when the copy was last played.</summary>
    private double expected = PoseSync.Interval;
    private double lastPlayed;
    private bool hasPlayed;
    private Sample shown;

    /// <summary>Where the copy was last shown, less where its poses now put it at that moment.</summary>
    private Vector3 mend;

    /// <param name="expectedSpacing">Seconds between the poses that the server is likely to send of this copy now.</param>
    public void Add(Sample sample, double now, double expectedSpacing)
    {
        if (sample.Time <= oldestAllowed)
            return;
        MeasureLag(Math.Clamp(now - sample.Time, 0, LongestLag), now);
        // Worked out first, since it lets go of the poses that lie wholly before the moment shown.
        Vector3? shownBefore = hasPlayed && samples.Count > 0 ? At(lastPlayed - behind).Position : null;

        var index = samples.Count;
        while (index > 0 && samples[index - 1].Time > sample.Time)
            index--;
        if (index > 0 && samples[index - 1].Time == sample.Time)
            return;
        var gap = index > 0 ? sample.Time - samples[index - 1].Time : double.PositiveInfinity;
        if (index == samples.Count && gap <= LongestSpacing)
            spacing = Math.Max(PoseSync.Interval, double.Lerp(spacing, gap, gap > spacing ? SpacingGrowth : SpacingRelief));

        // An owner is silent while it stands still, so after a long gap the move began only just before this pose: about one
        // gap of the poses that the server sends of it, which for something far off is longer than the owner's own, and
        // longer than any that a copy that has stood there ever since it came could have measured.
        var start = Math.Max(spacing, expectedSpacing);
        if (index > 0 && gap > start * 1.5 && IsAtRest(index - 1))
        {
            samples.Insert(index, samples[index - 1] with { Time = sample.Time - start });
            index++;
        }
        samples.Insert(index, sample);
        if (samples.Count > Capacity)
            samples.RemoveRange(0, samples.Count - Capacity);
        if (shownBefore is { } before)
            Mend(before - At(lastPlayed - behind).Position);
    }

    /// <summary>The pose that the owner sent last, as far as this copy has heard; null before any.</summary>
    public Sample? Latest => samples.Count > 0 ? samples[^1] : null;

    /// <summary>Begins again at a pose, keeping only what the owner sent after it.</summary>
    public void Restart(Sample start)
    {
        oldestAllowed = start.Time;
        samples.RemoveAll(sample => sample.Time <= start.Time);
        samples.Insert(0, start);
        shown = start;
        mend = Vector3.Zero;
    }

    /// <summary>
    /// Metres a second, between the two poses that the one shown last lies between. Zero at rest, across a jump, and once a
    /// missing pose has been guessed at for long enough.
    /// </summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>The pose to show now, or null when it is the one shown last.</summary>
    /// <param name="expectedSpacing">Seconds between the poses that the server is likely to send from now on.</param>
    public Sample? Play(double now, double expectedSpacing)
    {
        if (lag is null)
            return null;
        expected = expectedSpacing;
        var wait = lag.Value + Math.Max(spacing, expectedSpacing);
        var elapsed = hasPlayed ? now - lastPlayed : 0;
        behind = hasPlayed ? behind + Math.Clamp(wait - behind, -elapsed * MaxHurry, elapsed * MaxSlowing) : wait;
        (lastPlayed, hasPlayed) = (now, true);

        var pose = At(now - behind);
        Velocity = VelocityAt(now - behind);
        var mending = (MendingPace + MendingShare * Velocity.Length()) * (float)elapsed;
        mend = mend.Length() <= mending ? Vector3.Zero : mend - Vector3.Normalize(mend) * mending;
        pose = pose with { Position = pose.Position + mend };
        if (pose.Position == shown.Position && pose.Rotation == shown.Rotation)
            return null;
        return shown = pose;
    }

    private void MeasureLag(double seconds, double now)
    {
        if (lag is null)
            lastPlayed = now;
        lag = lag > seconds ? double.Lerp(lag.Value, seconds, LagRelief) : seconds;
    }

    /// <summary>Takes in how far a pose just heard moved the copy, to be made good over the next frames.</summary>
    private void Mend(Vector3 moved)
    {
        mend += moved;
        if (mend.Length() > LongestMend)
            mend = Vector3.Zero;
    }

    private bool IsAtRest(int index) => index == 0 || samples[index].Position == samples[index - 1].Position;

    private Sample At(double time)
    {
        while (samples.Count > 2 && samples[1].Time <= time)
            samples.RemoveAt(0);
        var from = samples[0];
        if (samples.Count == 1 || time <= from.Time)
            return from;

        var to = samples[1];
        var span = to.Time - from.Time;
        if (Vector3.Distance(from.Position, to.Position) > JumpSpeed * span)
            return time < to.Time ? from : to;
        var overdue = time - to.Time;
        var faith = Math.Clamp(2 - overdue / Math.Max(GuessLifetime, GuessSeconds), 0, 1);
        var progress = (float)(1 + Math.Min(overdue, GuessSeconds) * faith / span);
        return new Sample(
            time, from.Position + (to.Position - from.Position) * progress, Rotations.Lerp(from.Rotation, to.Rotation, progress));
    }

    /// <summary>Seconds that a copy runs on for by itself past the latest pose, at the spacing that poses arrive at.</summary>
    private double GuessSeconds => Math.Max(LongestGuess * Math.Max(spacing, expected), ShortestGuess);

    /// <summary>Called after <see cref="At"/>, which has dropped the poses that lie wholly before the moment.</summary>
    private Vector3 VelocityAt(double time)
    {
        if (samples.Count < 2 || time <= samples[0].Time || time - samples[1].Time > GuessSeconds)
            return Vector3.Zero;
        var (from, to) = (samples[0], samples[1]);
        var span = (float)(to.Time - from.Time);
        var velocity = (to.Position - from.Position) / span;
        return velocity.Length() > JumpSpeed ? Vector3.Zero : velocity;
    }

    /// <summary>A pose at a moment of server time.</summary>
    public readonly record struct Sample(double Time, Vector3 Position, Quaternion Rotation);
}
