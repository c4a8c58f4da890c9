namespace Orvel;

public enum _SplitMode
{
    /// <summary>At monsters nearby.</summary>
    Aim,

    /// <summary>In a ring.</summary>
    AOE,
}
