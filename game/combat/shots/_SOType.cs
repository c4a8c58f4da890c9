namespace Orvel;

public enum _SOType
{
    /// <summary>Flies straight.</summary>
    Simple,

    /// <summary>Steers towards a unit.</summary>
    Homing,

    /// <summary>A ray fixed to the shoot point.</summary>
    Beam,

    /// <summary>A cone fixed to the shoot point.</summary>
    Fan,

    /// <summary>Strikes the aimed point a frame later.</summary>
    Point,

    /// <summary>Blasts its surroundings at once.</summary>
    Explode,

    /// <summary>Ticks on an area or a target for a time.</summary>
    Dot,
}
