namespace Bake.Icons;

/// <summary>A rendered icon. A nine-slice sprite has a border: left, top, right, bottom.</summary>
sealed record Sprite(string Name, Bitmap Image, int[]? Border);
