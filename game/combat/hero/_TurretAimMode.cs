namespace Orvel;

public enum _TurretAimMode
{
    /// <summary>Along the pointer's direction on the screen.</summary>
    ScreenSpace,

    /// <summary>At the ground under the pointer.</summary>
    Raycast,
}
