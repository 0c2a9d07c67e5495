namespace Hurlbat.Platform.Animation;

/// <summary>Mixes the two motions whose stops lie on either side of a parameter's value. A bool counts as 0 or 1.</summary>
/// <param name="stops">In rising order. Beyond the ends, the end motion plays alone.</param>
public sealed class Blend(string parameter, params (float At, Motion Motion)[] stops) : Motion
{
    internal override void Gather(Parameters parameters, float share, List<(Clip Clip, float Share)> mix)
    {
        var value = parameters.Eased(parameter);
        var upper = 1;
        while (upper < stops.Length - 1 && stops[upper].At < value)
            upper++;
        var t = Ease.Progress(stops[upper - 1].At, stops[upper].At, value);
        if (t < 1)
            stops[upper - 1].Motion.Gather(parameters, share * (1 - t), mix);
        if (t > 0)
            stops[upper].Motion.Gather(parameters, share * t, mix);
    }
}
