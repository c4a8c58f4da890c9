namespace Engine;

/// <summary>
/// Runs an <see cref="AnimationGraph"/> for the figure on or below its object. States and events advance every
/// frame; the pose is left for the figure to ask for. Switching it off puts it back to its start.
/// </summary>
[RunOrder(RunOrderAttribute.Engine)]
[Shorthand(nameof(Graph))]
public sealed partial class AnimationController : SceneComponent
{
    LayerPlayer[] layers = [];
    float[] parameters = [];
    Figure? figure;

    public AnimationGraph? Graph
    {
        get;
        set
        {
            field = value;
            layers = [.. value?.Layers.Values.Select(layer => new LayerPlayer(layer, this)) ?? []];
            parameters = new float[value?.ParameterCount ?? 0];
            ForgetClips();
        }
    }

    /// <summary>At 0 everything stands still, events too.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Advances before the physics step instead of after the frame's routines.</summary>
    public bool StepsWithPhysics { get; set; }

    /// <summary>The node whose travel the legs keep up with. By default the parent, since a body may be shaken.</summary>
    public SpatialNode? Mover { get; set; }

    public int LayerCount => layers.Length;

    internal Gait Gait { get; } = new();

    Figure? Figure => figure ??= GetBelow<Figure>(includeOff: true);

    /// <summary>The number that stands for a name, the same in every run.</summary>
    public static int Hash(string name) => NameHash.Of(name);

    public string LayerName(int layer) => layers[layer].Layer.Name;

    /// <summary>-1 when there is no such layer.</summary>
    public int LayerIndex(string name) => Graph?.Layers.IndexOf(name) ?? -1;

    public float LayerWeight(int layer) => layers[layer].Weight;

    public void SetLayerWeight(int layer, float weight) => layers[layer].Weight = weight;

    /// <summary>During a cross-fade this is still the state being left.</summary>
    public LayerStateInfo CurrentState(int layer) => LayerAt(layer)?.Current ?? default;

    /// <summary>The state being faded to; all zero when there is none.</summary>
    public LayerStateInfo NextState(int layer) => LayerAt(layer)?.Next ?? default;

    public bool IsInTransition(int layer) => LayerAt(layer)?.IsInTransition ?? false;

    public LayerTransitionInfo CurrentTransition(int layer) => LayerAt(layer)?.Transition ?? default;

    /// <summary>Whether <see cref="Play"/> would find that state.</summary>
    public bool HasState(string state, int layer = -1) => Find(state, layer) is not null;

    /// <summary>Enters a state at once. Its name may begin with its layer's; layer -1 is the first that has it.</summary>
    public void Play(string state, int layer = -1, float normalizedTime = 0) =>
        CrossFadeSeconds(state, 0, layer, normalizedTime);

    /// <summary>Fades to a state over a share of the current state's length.</summary>
    public void CrossFade(string state, float normalizedDuration, int layer = -1, float normalizedTime = 0)
    {
        float length = Find(state, layer)?.Player.Current.Length ?? 0;
        CrossFadeSeconds(state, normalizedDuration * length, layer, normalizedTime);
    }

    public void CrossFadeSeconds(string state, float seconds, int layer = -1, float normalizedTime = 0)
    {
        if (Find(state, layer) is var (player, found))
            player.Enter(found, normalizedTime, seconds);
        else
            Log.Error($"{Owner} has no animation state '{state}'");
        figure?.MarkStale();
    }

    internal static void AdvanceAll(bool withPhysics)
    {
        foreach (AnimationController controller in World.Each<AnimationController>())
        {
            if (controller.StepsWithPhysics == withPhysics)
                controller.Advance(Clock.FrameTime * controller.Speed);
        }
    }

    internal void Sample(ISkeleton skeleton, Span<BonePose> pose)
    {
        foreach (LayerPlayer layer in layers)
            layer.Sample(skeleton, pose);
    }

    internal void Send(ClipEvent clipEvent)
    {
        if (!Owner.Send(clipEvent.Method, clipEvent.Argument))
            Log.Warning($"nothing on {Owner} answers the animation event '{clipEvent.Method}'");
    }

    protected override void OnCreated() => Figure?.Controller = this;

    protected override void OnSwitchedOff()
    {
        Array.Clear(parameters);
        Gait.Reset();
        foreach (LayerPlayer layer in layers)
            layer.Enter(layer.Layer.First, 0, 0);
        figure?.MarkStale();
    }

    LayerPlayer? LayerAt(int index) => index >= 0 && index < layers.Length ? layers[index] : null;

    (LayerPlayer Player, AnimationState State)? Find(string name, int layer)
    {
        for (int i = 0; Graph is not null && i < layers.Length; i++)
        {
            if ((layer < 0 || layer == i) && layers[i].Layer.FindOrInvent(name, Graph) is { } state)
            {
                if (!state.IsInvented || ClipFor(state.Clip) is not null)
                    return (layers[i], state);
            }
        }
        return null;
    }

    void Advance(float seconds)
    {
        FollowModel();
        if (seconds > 0)
        {
            AdvanceGait(seconds);
            foreach (LayerPlayer layer in layers)
                layer.Advance(seconds);
        }

        // After the events, so that a trigger set by one of them is answered in the same frame.
        foreach (LayerPlayer layer in layers)
            layer.TakeTransition(parameters);
        figure?.MarkStale();
        MoveNodes();
    }

    void AdvanceGait(float seconds)
    {
        foreach (LayerPlayer layer in layers)
        {
            if (layer.Blend is { } blend)
            {
                Gait.Advance(Mover ?? Node.Parent ?? Node, Node, blend.Asked(parameters), seconds);
                return;
            }
        }
    }
}
