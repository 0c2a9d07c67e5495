namespace Hurlbat.Platform.Animation;

/// <summary>Where one layer of one model stands: its state, how far that has played, and the pose it is fading from.</summary>
internal sealed class PlayingLayer
{
    private readonly AnimationPlayer player;
    private readonly AnimationGraph graph;
    private readonly int index;
    private readonly List<(Clip Clip, float Share)> mix = new(8);

    // The layer's own pose and how much of each bone it covers: as last shown, and as they were when the fade began.
    private readonly BonePose[] pose;
    private readonly float[] cover;
    private readonly BonePose[] fadePose;
    private readonly float[] fadeCover;

    private float phase;
    private float fadeSeconds;
    private float secondsInState;
    private bool ended;
    private bool justEntered = true;

    public PlayingLayer(AnimationPlayer player, AnimationGraph graph, int index)
    {
        (this.player, this.graph, this.index) = (player, graph, index);
        var bones = graph.Skeleton.Bones.Count;
        (pose, cover, fadePose, fadeCover) = (new BonePose[bones], new float[bones], new BonePose[bones], new float[bones]);
        Array.Fill(pose, BonePose.Rest);
        State = graph.Layers[index][0];
    }

    public AnimationState State { get; private set; }
    public float Weight { get; set; } = 1;

    public void Enter(string state, float seconds)
    {
        State = graph.State(state, index);
        pose.CopyTo(fadePose, 0);
        cover.CopyTo(fadeCover, 0);
        (phase, secondsInState, fadeSeconds, ended, justEntered) = (0, 0, seconds, false, true);
    }

    public void Advance(float seconds, Parameters parameters)
    {
        // A state that was asked for in this frame is announced even if a transition leads straight out of it.
        Announce();
        foreach (var transition in State.Transitions)
        {
            if (transition.IsOpen(parameters, ended))
            {
                Enter(transition.To, transition.Seconds);
                Announce();
                break;
            }
        }

        secondsInState += seconds;
        mix.Clear();
        State.Motion?.Gather(parameters, 1, mix);
        if (mix.Count == 0)
            ended = true;
        else
            Play(State.SpeedParameter is { } speed ? seconds * Math.Max(0, parameters[speed]) : seconds);
    }

    /// <summary>Lays this layer's pose over that of the layers below.</summary>
    public void Cover(Span<BonePose> below)
    {
        // Most of a fade happens early, so that an action answers its button at once.
        var fade = fadeSeconds > 0 ? Ease.Out(secondsInState / fadeSeconds) : 1;
        var total = 0f;
        foreach (var (clip, share) in mix)
            clip.Sample(phase, share / (total += share), pose);

        var mask = State.Mask;
        for (var i = 0; i < pose.Length; i++)
        {
            var own = mix.Count == 0 ? 0 : fade * (mask?[i] ?? 1);
            cover[i] = own + (1 - fade) * fadeCover[i];
            if (cover[i] <= 0)
                continue;
            if (own < cover[i])
                pose[i] = BonePose.Lerp(fadePose[i], pose[i], own / cover[i]);
            var amount = cover[i] * Weight;
            below[i] = amount >= 1 ? pose[i] : BonePose.Lerp(below[i], pose[i], amount);
        }
    }

    private void Announce()
    {
        if (!justEntered)
            return;
        justEntered = false;
        State.Notice?.OnStateEnter(player);
    }

    private void Play(float seconds)
    {
        var (pace, lead) = (0f, mix[0]);
        foreach (var part in mix)
        {
            pace += part.Share / part.Clip.Seconds;
            if (part.Share > lead.Share)
                lead = part;
        }

        var (from, to, loops) = (phase, phase + seconds * pace, State.Loops);
        var resting = ended && !loops;
        ended |= to >= 1;
        phase = loops ? to % 1 : Math.Min(to, 1);
        if (resting || Weight <= 0)
            return;

        // Only the clip with the largest share speaks, or every footfall of a blend would be heard twice.
        foreach (var (at, name) in lead.Clip.Events)
        {
            var due = at / lead.Clip.Seconds;
            if ((due >= from && (due < to || to >= 1)) || (loops && due + 1 < to))
                player.Raise(name);
        }
    }
}
