namespace Services;

/// <summary>The other object exists and is farther from the agent than a distance.</summary>
public sealed class Beyond : Within
{
    public override bool Check() => Excess > 0;
}
