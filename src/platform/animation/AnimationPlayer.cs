namespace Hurlbat.Platform.Animation;

/// <summary>Plays an <see cref="AnimationGraph"/> on the bones below its entity.</summary>
/// <remarks>Every call is harmless on a hidden entity. Time stands still there, and triggers are dropped.</remarks>
public sealed class AnimationPlayer : Component
{
    private readonly Parameters parameters = new();
    private AnimationGraph graph;
    private PlayingLayer[] layers = [];
    private Entity[] bones = [];
    private Vector3[] restPositions = [];
    private BonePose[] pose = [];

    public AnimationPlayer(AnimationGraph graph) => Graph = this.graph = graph;

    /// <summary>Setting a graph, which must be for the same skeleton, starts it afresh with its default parameters.</summary>
    public AnimationGraph Graph
    {
        get => graph;
        set
        {
            if (value.Skeleton != graph.Skeleton)
                throw new ArgumentException("The graph is for another skeleton.", nameof(value));
            graph = value;
            parameters.Reset(value.Parameters);
            layers = [.. value.Layers.Select((_, index) => new PlayingLayer(this, value, index))];
        }
    }

    public void SetFloat(string name, float value) => parameters[name] = value;

    public bool GetBool(string name) => parameters[name] != 0;

    public void SetBool(string name, bool value) => parameters[name] = value ? 1 : 0;

    /// <summary>Opens the transitions that wait for this trigger, for the next animation step only.</summary>
    public void SetTrigger(string name)
    {
        if (IsRunning)
            parameters.Trigger(name);
    }

    /// <summary>Fades from the pose now shown into a state, which plays from its start even if it is the current one.</summary>
    public void CrossFade(string state, float seconds, int layer = 0) => layers[layer].Enter(state, seconds);

    /// <summary>Cuts to the start of a state.</summary>
    public void Play(string state, int layer = 0) => CrossFade(state, 0, layer);

    /// <summary>At weight 0 a layer shows nothing and raises no events, but its states and their notices go on.</summary>
    public void SetLayerWeight(int layer, float weight) => layers[layer].Weight = Ease.Clamp01(weight);

    /// <summary>The name of the state that a layer is in, or is fading into.</summary>
    public string CurrentState(int layer = 0) => layers[layer].State.Name;

    public bool HasTag(string tag, int layer = 0) => layers[layer].State.Tag == tag;

    /// <summary>Moves on by some seconds and poses the bones. The app does this once a frame.</summary>
    public void Advance(float seconds)
    {
        parameters.Advance(seconds);
        foreach (var layer in layers)
            layer.Advance(seconds, parameters);
        parameters.ClearTriggers();

        Array.Fill(pose, BonePose.Rest);
        foreach (var layer in layers)
            layer.Cover(pose);
        for (var i = 0; i < bones.Length; i++)
        {
            bones[i].LocalPosition = restPositions[i] + pose[i].Offset;
            bones[i].LocalRotation = pose[i].Rotation;
            bones[i].LocalScale = pose[i].Scale;
        }
    }

    protected override void OnCreate()
    {
        // Rest positions are the model's own, so broad and slight builds can share clips.
        bones = [.. graph.Skeleton.Bones.Select(bone => Entity.Find(bone.Name))];
        restPositions = [.. bones.Select(bone => bone.LocalPosition)];
        pose = new BonePose[bones.Length];
        App.Animations.Add(this);
    }

    internal void Raise(string name)
    {
        var components = Entity.Components;
        for (var i = 0; i < components.Count; i++)
            (components[i] as IAnimationEvents)?.OnAnimationEvent(name);
    }
}
