namespace Services;

/// <summary>Plays an animation state of the agent and waits for one pass of it. Fails when there is no such state.</summary>
[Shorthand(nameof(State))]
public sealed class PlayState : BehaviourNode
{
    AnimationController? controller;

    public string State { get; set; } = "";
    public int Layer { get; set; } = 1;

    /// <summary>Seconds over which it takes over from the state before.</summary>
    public float Fade { get; set; } = 0.08f;

    public override string ToString() => $"Play '{State}'";

    protected override void OnBind() => controller = Graph.GetBelow<AnimationController>();

    protected override Outcome OnStart()
    {
        if (controller?.HasState(State, Layer) != true)
            return Outcome.Failure;
        controller.CrossFadeSeconds(State, Fade, Layer);
        return Outcome.Running;
    }

    protected override Outcome OnTick()
    {
        if (controller is null)
            return Outcome.Failure;
        LayerStateInfo playing = controller.IsInTransition(Layer)
            ? controller.NextState(Layer)
            : controller.CurrentState(Layer);
        return playing.IsName(State) && playing.NormalizedTime < 1 ? Outcome.Running : Outcome.Success;
    }
}
