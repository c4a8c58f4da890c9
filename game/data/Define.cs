/*
 * Holds fixed numbers, names and colours that other code reads directly. Only TableFolder is
 * worked out anew at each read.
 */
namespace Brennlow;

/// <summary>Constants shared across the game.</summary>
public static class Define
{
    public const int MaxSkillLevel = 10;
    public const int MaxElement = 5;
    public const int MaxSaveSlots = 3;

    /// <summary>
    /// The next two are reciprocals and must change together: 2500 * 0.0001 gives 0.25, and 10000
    /// gives 1.
    /// </summary>
    public const float MaxPercent = 10000;
    public const float NormalizePercent = 0.0001f;
    /// <summary>
    /// Multiplied in the same way: 1500 becomes 1.5 with this one, and 250 becomes 2.5 with
    /// NormalizeDistance.
    /// </summary>
    public const float NormalizeTime = 0.001f;
    public const float NormalizeDistance = 0.01f;
    public const float SmallValue = 0.3f;
    public const float VerySmallValue = 0.01f;
    public const float BigValue = 10000;

    public const float pushTime = 0.2f;

    /// <summary>Seconds from a floor's first frame to its start.</summary>
    public const float startGameDelay = 4;

    public const string Layer_Ground = "ground";
    public const string Layer_Wall = "wall";
    /// <summary>
    /// The text differs from the constant's name, so a search for "Monster" will not find a layer
    /// written out as "AI".
    /// </summary>
    public const string Layer_Monster = "AI";
    public const string Layer_Player = "Player";
    public const string Layer_Dummy = "dummy";
    public const string Tag_Player = "Player";
    public const string TABLE_NAME = "Table";

    /// <summary>
    /// Colour parts run from 0 to 1. They are built by a constructor, so they cannot be const.
    /// </summary>
    public static readonly RgbaColor Color_LightGlay = new(0.5f, 0.5f, 0.5f);
    public static readonly RgbaColor Color_DarkGlay = new(0.25f, 0.25f, 0.25f);
    public static readonly RgbaColor Color_Red = new(0.94f, 0.18f, 0.25f);
    public static readonly RgbaColor Color_Blue = new(0.02f, 0.54f, 0.89f);
    public static readonly RgbaColor Color_Purple = new(0.65f, 0.21f, 0.72f);
    public static readonly RgbaColor Color_Yellow = new(1, 0.713f, 0);

    /// <summary>Where the tables' spreadsheets are edited.</summary>
    public static string TableFolder => Path.Combine(ContentFiles.FindFolder(), "Tables");
}
