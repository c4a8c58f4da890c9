/*
 * Plays one layer through up to three playheads and turns them into events, state changes and a
 * pose. The controller calls Advance, which moves time and sends events, then TakeTransition,
 * which enters at most one state. Sample reads the playheads without moving them. Each change of
 * state goes through Enter, which shifts leading into fading, and fading into interrupted.
 */
namespace Engine;

/// <summary>Runs one layer of a graph for one controller.</summary>
sealed class LayerPlayer(AnimationLayer layer, AnimationController owner)
{
    /// <summary>The state being entered or played: the one whose events and transitions count.</summary>
    Playhead leading = new(layer.First, 0, owner);

    /// <summary>The state being left, during a cross-fade.</summary>
    Playhead? fading;

    /// <summary>What was still fading, and how far, when the running cross-fade cut in. It keeps the pose from jumping.</summary>
    (Playhead Head, float Progress)? interrupted;

    /// <summary>
    /// Above 0 whenever fading is set, since Enter sets both, so Advance can divide by it.
    /// </summary>
    float fadeSeconds;
    float progress;

    /// <summary>Counts changes of state, so that a loop over events notices when one of them causes such a change.</summary>
    int changes;

    public AnimationLayer Layer => layer;
    public float Weight { get; set; } = layer.Weight;
    public bool IsInTransition => fading is not null;
    public LayerStateInfo Current => (fading ?? leading).Info;
    public LayerStateInfo Next => IsInTransition ? leading.Info : default;
    public MovementBlend? Blend => leading.State.Blend;

    /// <summary>
    /// Hashing onward from the old state's hash gives the hash of the joined text without building
    /// it.
    /// </summary>
    public LayerTransitionInfo Transition =>
        fading is { State: var from }
            ? new(
                NameHash.Of(leading.State.FullName, NameHash.Of(" -> ", from.FullPathHash)),
                progress,
                fadeSeconds
            )
            : default;

    public void Enter(AnimationState state, float normalizedTime, float seconds)
    {
        // Must come first, as the next lines overwrite fading and progress. With 0 seconds both
        // older playheads are dropped and the new state shows at once.
        interrupted = seconds > 0 && fading is { } older ? (older, progress) : null;
        fading = seconds > 0 ? leading : null;
        leading = new Playhead(state, normalizedTime, owner);
        (fadeSeconds, progress) = (seconds, 0);
        changes++;
    }

    public void Advance(float seconds)
    {
        if (fading is { } source)
        {
            source.Advance(seconds);
            progress += seconds / fadeSeconds;
            // The playhead is a struct, so the advanced copy has to be stored back. An interrupted
            // one is never advanced and stays frozen.
            fading = progress < 1 ? source : null;
        }

        // A copy, which keeps the time and freshness from before the step for SendEvents.
        Playhead before = leading;
        leading.Advance(seconds);
        if (leading.LeadingClip is { Events.Length: > 0 } clip)
            SendEvents(clip, before, leading.Time);
    }

    public void TakeTransition(float[] parameters)
    {
        foreach (int trigger in leading.State.IgnoredTriggers)
            parameters[trigger] = 0;
        if (DueTransition(parameters) is { } transition)
            Enter(transition.Target, 0, transition.Fade);
    }

    /// <summary>Lays the layer over the pose of those below.</summary>
    public void Sample(ISkeleton skeleton, Span<BonePose> pose)
    {
        if (fading is null && Weight >= 1)
        {
            leading.Sample(skeleton, pose);
            return;
        }

        Span<BonePose> own = stackalloc BonePose[pose.Length];
        // Starting from the pose below means that bones without a track keep it, whatever the
        // weight.
        pose.CopyTo(own);
        leading.Sample(skeleton, own);
        if (fading is { } source)
        {
            Span<BonePose> leaving = stackalloc BonePose[pose.Length];
            pose.CopyTo(leaving);
            source.Sample(skeleton, leaving);
            // If B had replaced A by 0.3 when C cut in, A still gets 0.7 here, so C's fade starts
            // from the pose last shown.
            if (interrupted is var (older, reached))
                MixIn(older, 1 - reached, skeleton, pose, leaving);
            BonePose.Blend(own, leaving, 1 - progress);
        }
        BonePose.Blend(pose, own, Maths.Clamp01(Weight));
    }

    static void MixIn(
        Playhead head,
        float share,
        ISkeleton skeleton,
        ReadOnlySpan<BonePose> below,
        Span<BonePose> mix
    )
    {
        Span<BonePose> pose = stackalloc BonePose[below.Length];
        below.CopyTo(pose);
        head.Sample(skeleton, pose);
        BonePose.Blend(mix, pose, share);
    }

    /// <summary>
    /// Transitions from any state go first, unless the state is final, and never re-enter it. Then
    /// come its own in order, and last the one that waits for its end.
    /// </summary>
    AnimationTransition? DueTransition(float[] parameters)
    {
        AnimationState state = leading.State;
        foreach (AnimationTransition transition in state.Final ? [] : layer.FromAny)
        {
            if (!ReferenceEquals(transition.Target, state) && transition.TryTake(parameters, leading.Time))
                return transition;
        }
        foreach (AnimationTransition transition in state.Transitions)
        {
            if (transition.TryTake(parameters, leading.Time))
                return transition;
        }
        return state.Then is { } then && leading.HasEnded && then.TryTake(parameters, leading.Time)
            ? then
            : null;
    }

    void SendEvents(AnimationClip clip, Playhead before, float now)
    {
        int changesBefore = changes;
        (int firstPass, int lastPass) = clip.Loop ? (Maths.Floor(before.Time), Maths.Floor(now)) : (0, 0);
        for (int pass = firstPass; pass <= lastPass; pass++)
        {
            foreach (ClipEvent clipEvent in clip.Events)
            {
                float time = pass + clipEvent.Time;
                // The start is excluded because the last step sent it, except on a fresh playhead.
                // A handler that changes state or stops the controller silences the remaining
                // events.
                bool passed = time <= now && (time > before.Time || (before.IsFresh && time == before.Time));
                if (passed && changes == changesBefore && owner.IsRunning)
                    owner.Send(clipEvent);
            }
        }
    }
}
