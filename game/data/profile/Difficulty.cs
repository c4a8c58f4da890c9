namespace Brennlow;

/// <summary><see cref="Max"/> stands for none.</summary>
public enum Difficulty
{
    Easy,
    Normal,
    Hard,
    Max,
}
