namespace Engine;

/// <summary>Where particles are born. The round shapes have the emitter's radius, and the flat ones lie level.</summary>
public enum EmitterShape
{
    Ball,

    /// <summary>The surface of a ball.</summary>
    Shell,
    Disc,
    Ring,
    Box,
}
