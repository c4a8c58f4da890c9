namespace Engine;

/// <summary>Draws a model in a pose. The pose is worked out only when somebody looks at it.</summary>
public sealed class Figure : MeshVisual
{
    BonePose[] pose = [];
    Mat4[] matrices = [];
    bool stale = true;
    AnimationClip? held;
    float heldTime;
    float loopStart;

    public Model? Model
    {
        get => Mesh as Model;
        set => Mesh = value;
    }

    /// <summary>A clip of the model to repeat for ever, for a prop that needs no controller.</summary>
    public string Loop { get; set; } = "";

    public override ReadOnlySpan<Mat4> Bones
    {
        get
        {
            if (Model is not { } model)
                return [];
            if (model.Clips.TryGetValue(Loop, out AnimationClip? loop))
                Hold(loop, loopStart + Clock.Time / loop.Length);
            if (held is null && Controller is null)
                return [];

            if (stale || matrices.Length != model.Bones.Count)
                Evaluate(model);
            return matrices;
        }
    }

    internal AnimationController? Controller { get; set; }

    /// <summary>Shows one moment of a clip, whatever a controller says; none lets go.</summary>
    public void Hold(AnimationClip? clip, float normalizedTime)
    {
        stale |= held != clip || heldTime != normalizedTime;
        (held, heldTime) = (clip, normalizedTime);
    }

    internal void MarkStale() => stale = true;

    // Neighbouring props should not move in step.
    protected override void OnCreated() => loopStart = Rng.Cosmetic.Value();

    void Evaluate(Model model)
    {
        stale = false;
        if (pose.Length != model.Bones.Count)
            (pose, matrices) = (new BonePose[model.Bones.Count], new Mat4[model.Bones.Count]);

        Array.Fill(pose, BonePose.Rest);
        if (held is not null)
            held.Sample(heldTime, model, pose);
        else
            Controller?.Sample(model, pose);

        for (int i = 0; i < pose.Length; i++)
        {
            Bone bone = model.Bones[i];
            Mat4 own = pose[i].About(bone.Pivot);
            matrices[i] = bone.Parent < 0 ? own : own * matrices[bone.Parent];
        }
    }
}
