namespace Hurlbat.Platform.Network;

/// <summary>The poses received for one copy, played back just late enough that there is a next one to move toward.</summary>
internal sealed class PoseTrack
{
    private const int Capacity = 32;

    /// <summary>Metres a second beyond which two poses are a jump rather than a run.</summary>
    private const float JumpSpeed = 40;

    /// <summary>Seconds that a copy runs on by itself when a pose is missing.</summary>
    private const double LongestGuess = PoseSync.Interval * 1.5;

    /// <summary>Seconds of silence after which the guess is taken back, over as many seconds again.</summary>
    private const double GuessLifetime = 0.3;

    /// <summary>The share of the gap to a quicker arrival that the lag estimate gives up with each pose.</summary>
    private const double LagRelief = 0.03;

    /// <summary>How much faster or slower than real time the playback may run while it settles on a new lag.</summary>
    private const double MaxDrift = 0.15;

    private const double LongestLag = 1;

    private readonly List<Sample> samples = new(Capacity + 2);
    private double oldestAllowed = double.NegativeInfinity;
    private double? lag;
    private double behind;
    private double lastPlayed;
    private Sample shown;

    public void Add(Sample sample, double now)
    {
        if (sample.Time <= oldestAllowed)
            return;
        MeasureLag(Math.Clamp(now - sample.Time, 0, LongestLag), now);

        var index = samples.Count;
        while (index > 0 && samples[index - 1].Time > sample.Time)
            index--;
        if (index > 0 && samples[index - 1].Time == sample.Time)
            return;

        // An owner is silent while it stands still, so after a long gap the move began only just before this pose.
        if (index > 0 && sample.Time - samples[index - 1].Time > PoseSync.Interval * 1.5 && IsAtRest(index - 1))
        {
            samples.Insert(index, samples[index - 1] with { Time = sample.Time - PoseSync.Interval });
            index++;
        }
        samples.Insert(index, sample);
        if (samples.Count > Capacity)
            samples.RemoveRange(0, samples.Count - Capacity);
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
    }

    /// <summary>
    /// Metres a second, between the two poses that the one shown last lies between. Zero at rest, across a jump, and once a
    /// missing pose has been guessed at for long enough.
    /// </summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>The pose to show now, or null when it is the one shown last.</summary>
    public Sample? Play(double now)
    {
        if (lag is null)
            return null;
        var drift = (now - lastPlayed) * MaxDrift;
        lastPlayed = now;
        behind += Math.Clamp(lag.Value + PoseSync.Interval - behind, -drift, drift);

        var pose = At(now - behind);
        Velocity = VelocityAt(now - behind);
        if (pose.Position == shown.Position && pose.Rotation == shown.Rotation)
            return null;
        return shown = pose;
    }

    private void MeasureLag(double seconds, double now)
    {
        if (lag is null)
            (behind, lastPlayed) = (seconds + PoseSync.Interval, now);
        lag = lag > seconds ? double.Lerp(lag.Value, seconds, LagRelief) : seconds;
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
        var faith = Math.Clamp(2 - overdue / GuessLifetime, 0, 1);
        var progress = (float)(1 + Math.Min(overdue, LongestGuess) * faith / span);
        return new Sample(
            time, from.Position + (to.Position - from.Position) * progress, Rotations.Lerp(from.Rotation, to.Rotation, progress));
    }

    /// <summary>Called after <see cref="At"/>, which has dropped the poses that lie wholly before the moment.</summary>
    private Vector3 VelocityAt(double time)
    {
        if (samples.Count < 2 || time <= samples[0].Time || time - samples[1].Time > LongestGuess)
            return Vector3.Zero;
        var (from, to) = (samples[0], samples[1]);
        var span = (float)(to.Time - from.Time);
        var velocity = (to.Position - from.Position) / span;
        return velocity.Length() > JumpSpeed ? Vector3.Zero : velocity;
    }

    /// <summary>A pose at a moment of server time.</summary>
    public readonly record struct Sample(double Time, Vector3 Position, Quaternion Rotation);
}
