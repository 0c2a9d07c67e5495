namespace Hurlbat.Platform.Animation;

/// <summary>What a state plays: one <see cref="Clip"/>, or a <see cref="Blend"/> of several that keep in step.</summary>
public abstract class Motion
{
    /// <summary>Lists the clips that make it up just now, with shares that add up to <paramref name="share"/>.</summary>
    internal abstract void Gather(Parameters parameters, float share, List<(Clip Clip, float Share)> mix);
}
