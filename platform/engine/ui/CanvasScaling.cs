namespace Engine;

public enum CanvasScaling
{
    /// <summary>As large as still shows the whole reference size, so that a wider window only adds room.</summary>
    FitReference,

    /// <summary>The window is always as many units wide as the reference.</summary>
    ScaleWithWidth,

    ConstantPixelSize,
}
