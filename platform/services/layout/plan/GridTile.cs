namespace Services;

/// <param name="Cell">None for solid rock.</param>
/// <param name="ContainsDoor">Whether a door stands on one of its edges.</param>
public readonly record struct GridTile(LayoutCell? Cell, bool ContainsDoor);
