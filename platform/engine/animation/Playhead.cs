/*
 * Pairs a state with a time counted in passes, so 2.25 is a quarter into the third pass. It is a
 * struct, and LayerPlayer relies on copies being snapshots. Clips come from the controller by
 * name, and the weights of a blend from its gait, so both can change between calls.
 */
namespace Engine;

/// <summary>A state being played, and how far it has got.</summary>
struct Playhead(AnimationState state, float time, AnimationController owner)
{
    public readonly AnimationState State => state;
    public float Time { get; set; } = time;

    /// <summary>Whether an event at exactly <see cref="Time"/> is still to be sent.</summary>
    public bool IsFresh { get; set; } = true;

    /// <summary>The clip whose events count: of a blend, the one that shows most.</summary>
    public readonly AnimationClip? LeadingClip
    {
        get
        {
            if (state.Blend is not { } blend)
                return owner.ClipFor(state.Clip);

            (string Clip, float Weight) most = ("", 0);
            for (int i = 0; i < MovementBlend.Ingredients; i++)
            {
                var ingredient = blend.Ingredient(i, owner.Gait.Direction);
                if (ingredient.Weight > most.Weight)
                    most = ingredient;
            }
            return owner.ClipFor(most.Clip);
        }
    }

    /// <summary>
    /// A state without a clip has ended at once, and a looping one never ends.
    /// </summary>
    public readonly bool HasEnded => LeadingClip is not { } clip || (!clip.Loop && Time >= 1);

    public readonly LayerStateInfo Info =>
        new(
            state.FullPathHash,
            state.ShortNameHash,
            Time,
            1 / PassesPerSecond,
            state.Speed,
            owner.Speed,
            state.Tag,
            LeadingClip?.Loop ?? false
        );

    /// <summary>
    /// The ingredients of a blend share one time, so their rates are mixed by weight: halves of a 1
    /// s and a 2 s clip at tempo 1 give 0.75 passes per second. A missing clip counts as 1 s long.
    /// </summary>
    readonly float PassesPerSecond
    {
        get
        {
            if (state.Blend is not { } blend)
                return 1 / (owner.ClipFor(state.Clip)?.Length ?? 1);

            float rate = 0;
            for (int i = 0; i < MovementBlend.Ingredients; i++)
            {
                var (name, weight) = blend.Ingredient(i, owner.Gait.Direction);
                if (weight > 0)
                    rate +=
                        weight * (owner.ClipFor(name) is { } clip ? owner.Gait.Tempo(clip) / clip.Length : 1);
            }
            return rate;
        }
    }

    public void Advance(float seconds)
    {
        Time += seconds * state.Speed * PassesPerSecond;
        IsFresh = false;
    }

    /// <summary>Lays the state over a pose.</summary>
    public readonly void Sample(ISkeleton skeleton, Span<BonePose> pose)
    {
        if (state.WholeBody)
            pose.Fill(BonePose.Rest);
        if (state.Blend is not { } blend)
        {
            owner.ClipFor(state.Clip)?.Sample(Time, skeleton, pose);
            return;
        }

        Span<BonePose> below = stackalloc BonePose[pose.Length];
        Span<BonePose> one = stackalloc BonePose[pose.Length];
        // Each ingredient has to start from the pose below, which the loop overwrites in pose.
        pose.CopyTo(below);
        float total = 0;
        for (int i = 0; i < MovementBlend.Ingredients; i++)
        {
            var (name, weight) = blend.Ingredient(i, owner.Gait.Direction);
            if (weight <= 0)
                continue;

            below.CopyTo(one);
            owner.ClipFor(name)?.Sample(Time, skeleton, one);
            total += weight;
            // A running average: weights 0.2, 0.3 and 0.5 blend in at shares 1, 0.6 and 0.5, which
            // leaves each with its own weight. The first replaces the pose entirely.
            BonePose.Blend(pose, one, weight / total);
        }
    }
}
