namespace Services;

/// <summary>Says what is walkable in its scene.</summary>
[RunOrder(RunOrderAttribute.Service)]
public sealed class NavSurfaceBuilder : SceneComponent
{
    public LayerMask Ground { get; set; } = LayerMask.Named("ground");
    public LayerMask Obstacles { get; set; } = LayerMask.Named("wall");

    /// <summary>To be called whenever such shapes have come, gone or moved. It costs next to nothing.</summary>
    public void Build() => Navigation.Rebuild(Ground, Obstacles);

    /// <summary>The same for a change that stays within the region, such as a door that opens or shuts.</summary>
    public void Build(Bounds changed) => Navigation.Rebuild(changed);

    protected override void OnSwitchedOn() => Build();

    protected override void OnSwitchedOff() => Navigation.Clear();
}
