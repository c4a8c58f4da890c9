namespace Services;

/// <summary>Has the last word on a prop: it is asked once all else agrees, so a yes is always a placed prop.</summary>
public abstract class PropSelectorRule
{
    /// <param name="transform">The pose that the prop would have in the world.</param>
    /// <param name="random">The layout's seeded source.</param>
    public abstract bool CanSelect(PropSocket socket, Mat4 transform, FloorPlan model, RandomSource random);

    /// <summary>The copy of the authored rule that one build works with.</summary>
    public virtual PropSelectorRule Fresh() => (PropSelectorRule)MemberwiseClone();
}
