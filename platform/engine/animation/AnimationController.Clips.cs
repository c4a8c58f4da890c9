namespace Engine;

public sealed partial class AnimationController
{
    readonly Dictionary<string, AnimationClip?> resolved = [];
    readonly NodeSkeleton nodes = new();
    Model? resolvedFor;

    /// <summary>Clips to play in place of the graph's placeholders, or under names of their own.</summary>
    public Dictionary<string, AnimationClip?> Overrides { get; set; } = [];

    /// <summary>By a clip's own name, events that it sends here besides its own.</summary>
    public Dictionary<string, ClipEvent[]> Events { get; set; } = [];

    /// <summary>By a clip's own name, events that it sends here instead of its own.</summary>
    public Dictionary<string, ClipEvent[]> ReplaceEvents { get; set; } = [];

    /// <summary>Puts a clip in a placeholder's place; none leaves it to the model again.</summary>
    public void OverrideClip(string placeholder, AnimationClip? clip)
    {
        if (Overrides.GetValueOrDefault(placeholder) == clip)
            return;
        Overrides[placeholder] = clip;
        ForgetClips();
    }

    /// <summary>The clip that this controller plays for a name, with the events that it sends here.</summary>
    public AnimationClip? ClipFor(string name)
    {
        if (name is "")
            return null;
        if (resolved.TryGetValue(name, out AnimationClip? clip))
            return clip;

        resolvedFor = Figure?.Model;
        if (Choose(name) is { } chosen)
        {
            clip = WithOwnEvents(chosen);
            AdoptNodes(clip);
        }
        return resolved[name] = clip;
    }

    AnimationClip? Choose(string name)
    {
        foreach (string candidate in (string[])[name, .. Graph?.Placeholders.GetValueOrDefault(name) ?? []])
        {
            if (
                (Overrides.GetValueOrDefault(candidate) ?? resolvedFor?.Clips.GetValueOrDefault(candidate)) is
                { } clip
            )
                return clip;
        }
        return Graph?.Clips.GetValueOrDefault(name);
    }

    AnimationClip WithOwnEvents(AnimationClip clip)
    {
        ClipEvent[]? instead = ReplaceEvents.GetValueOrDefault(clip.Name);
        ClipEvent[]? besides = Events.GetValueOrDefault(clip.Name);
        try
        {
            return (instead ?? besides) is null
                ? clip
                : clip.WithEvents([.. instead ?? clip.Events, .. besides ?? []]);
        }
        catch (FormatException unknownMark)
        {
            Log.Error($"{Owner}: {unknownMark.Message}");
            return clip;
        }
    }

    void AdoptNodes(AnimationClip clip)
    {
        foreach (string bone in clip.BoneNames)
        {
            bool modelHasIt = resolvedFor?.IndexOfBone(bone) >= 0;
            if (!modelHasIt && Node.FindBelow(bone) is { } node && node.Get<FollowBone>() is null)
                nodes.Add(bone, node);
        }
    }

    void ForgetClips() => resolved.Clear();

    void FollowModel()
    {
        if (figure?.Model != resolvedFor)
            ForgetClips();
    }

    void MoveNodes()
    {
        if (nodes.Count == 0)
            return;

        Span<BonePose> pose = stackalloc BonePose[nodes.Count];
        pose.Fill(BonePose.Rest);
        Sample(nodes, pose);
        nodes.Apply(pose);
    }
}
