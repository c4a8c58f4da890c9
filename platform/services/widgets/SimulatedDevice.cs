namespace Services;

/// <summary>Kinds of screen with parts that the UI must keep clear of.</summary>
public enum SimulatedDevice
{
    None,
    NotchedPhone,
    PinholePhone,
    Television,
}
