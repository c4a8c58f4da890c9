namespace Brennlow;

/// <summary>One level of the hero.</summary>
public sealed class SDataPlayer
{
    public int Level;

    /// <summary>The experience that it takes to get here from the level below.</summary>
    public int Exp;
}
