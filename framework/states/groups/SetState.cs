namespace States;

/// <summary>Selects a state of the target's <see cref="StateController"/> when its own object is clicked.</summary>
public sealed class SetState : SceneComponent
{
    public WorldObject? target;
    public string state = "";

    public void OnClick() => target.IfExists()?.Node.SetState(state);
}
