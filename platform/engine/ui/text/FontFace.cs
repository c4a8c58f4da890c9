namespace Engine;

public enum FontFace
{
    Regular,
    Bold,

    /// <summary>A bold serif where the machine has one.</summary>
    Heading,
}
