namespace Engine;

/// <summary>What a colour is multiplied by when a surface joins the picture, as a material's integers number it.</summary>
public enum BlendFactor
{
    Zero = 0,
    One = 1,
    SourceAlpha = 5,
    OneMinusSourceAlpha = 10,
}
