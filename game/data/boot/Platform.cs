namespace Brennlow;

/// <summary>A family of controllers.</summary>
public enum Platform
{
    None = -1,
    Android,
    MFI,
    XBox,
    Sony,
    Nintendo,
}
