namespace States;

/// <summary>Base of the components that react to their object's animation. Each of its three parts may be absent.</summary>
public class VelmorBehaviour : SceneComponent
{
    public AnimationController? animationController { get; private set; }
    public VelmorStates? states { get; private set; }
    public VelmorEvents? events { get; private set; }

    /// <summary>The machine whose state code is running, which need not be this object's.</summary>
    public Machine? machine => StateDefinition.machine;

    /// <summary>Holds a bool parameter on until that machine's next switch.</summary>
    public void IssueCommand(string command) => machine?.IssueCommand(command);

    protected override void OnCreated()
    {
        animationController = GetBelow<AnimationController>();
        states = Get<VelmorStates>();
        events = Get<VelmorEvents>();
    }

    protected void Call(string functionName) => states?.Call(functionName);

    protected void Call<T>(string functionName, T parameter) => states?.Call(functionName, parameter);
}
