namespace Brennlow;

/// <summary>A floor turned out unfit to play.</summary>
public sealed class FloorBuildException(string reason) : Exception(reason);
