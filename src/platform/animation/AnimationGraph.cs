namespace Hurlbat.Platform.Animation;

/// <summary>How a parameter starts out, and how many units a second blends may follow it by.</summary>
public sealed record ParameterRule(string Name, float Default = 0, float Rate = float.PositiveInfinity);

/// <summary>The states that a kind of model can be in, layer over layer. It never changes, so all such models share it.</summary>
public sealed class AnimationGraph
{
    /// <param name="layers">From the bottom up. Each begins in its first state.</param>
    public AnimationGraph(Skeleton skeleton, params AnimationState[][] layers)
    {
        Skeleton = skeleton;
        Layers = layers;
        foreach (var (layer, states) in layers.Index())
        {
            foreach (var transition in states.SelectMany(state => state.Transitions))
                State(transition.To, layer);
        }
    }

    public Skeleton Skeleton { get; }
    public IReadOnlyList<AnimationState[]> Layers { get; }

    /// <summary>A parameter without a rule starts at 0, and blends follow it at once.</summary>
    public ParameterRule[] Parameters { get; init; } = [];

    public AnimationState State(string name, int layer)
    {
        foreach (var state in Layers[layer])
        {
            if (state.Name == name)
                return state;
        }
        throw new ArgumentException($"Layer {layer} has no state \"{name}\".", nameof(name));
    }
}
