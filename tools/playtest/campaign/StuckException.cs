namespace Playtest;

/// <summary>The automatic player gets no further: the game or the player has a fault.</summary>
public sealed class StuckException(string reason) : InvalidOperationException(reason);
