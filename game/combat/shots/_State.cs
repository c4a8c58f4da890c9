namespace Orvel;

public enum _State
{
    Idle,

    /// <summary>Flying or active: the only state in which it hits.</summary>
    Shot,

    /// <summary>Spent, and perhaps lingering.</summary>
    Hit,
}
