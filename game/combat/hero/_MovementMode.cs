namespace Orvel;

public enum _MovementMode
{
    /// <summary>Starts and stops at once.</summary>
    Rigid,

    /// <summary>Gathers speed and drifts.</summary>
    FreeForm,
}
