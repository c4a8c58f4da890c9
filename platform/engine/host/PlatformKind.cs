/*
 * Tells apart the systems the engine knows; Linux is the default value.
 */
namespace Engine;

public enum PlatformKind
{
    Linux,
    Windows,
    MacOS,
    Android,
    IPhone,
    TvOS,
    XboxOne,
    PS4,
    Switch,
}
