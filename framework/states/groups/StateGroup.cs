namespace States;

/// <summary>The things that a <see cref="StateController"/> above switches on in one named state.</summary>
public sealed class StateGroup : SceneComponent
{
    public string stateName = "";

    /// <summary>Only states of the same group exclude each other.</summary>
    public string group = "Default";

    /// <summary>Animation states that activate it, between commas. <c>!Name</c> means all but that one.</summary>
    public string velmorState = "";

    public List<SceneComponent> behaviours = [];
    public List<HitShape> colliders = [];

    /// <summary>Kinematic while the state is not active.</summary>
    public List<PhysicsBody> physicsBodies = [];

    public List<WorldObject?> worldObjects = [];

    internal void Activate()
    {
        SwitchObjects(true);
        SwitchComponents(true);
    }

    internal void Deactivate()
    {
        SwitchComponents(false);
        SwitchObjects(false);
    }

    void SwitchComponents(bool on)
    {
        foreach (SceneComponent behaviour in behaviours)
            behaviour.Enabled = on;
        foreach (HitShape shape in colliders)
            shape.Enabled = on;
        foreach (PhysicsBody body in physicsBodies)
            body.IsKinematic = !on;
    }

    void SwitchObjects(bool on)
    {
        foreach (WorldObject? target in worldObjects)
            target.IfExists()?.IsOn = on;
    }
}
