/*
 * Collects stateless helpers for vectors, tolerant comparisons, text, random draws and platform
 * mapping. Random draws here go through Rng.Game, the gameplay source.
 */
namespace Brennlow;

/// <summary>Small operations that the whole game leans on.</summary>
public static partial class Utils
{
    const int Certain = 10000;
    const float Negligible = 0.01f;
    /// <summary>
    /// The square of Negligible (0.01 * 0.01), so that vector lengths can be compared without a
    /// square root. Change the two together.
    /// </summary>
    const float NegligibleSquared = 0.0001f;

    static RandomSource rng => Rng.Game;

    public static Vec3 GetFlatDirection(Vec3 from, Vec3 to, bool normalize) =>
        GetFlatVec3(to - from, normalize);

    public static Vec3 GetFlatVec3(Vec3 vector, bool normalize) =>
        normalize ? vector.Flat.Normalized : vector.Flat;

    public static bool AlmostZero(Vec3 vector) => vector.LengthSquared() < NegligibleSquared;

    public static bool AlmostZero(Vec2 vector) => vector.LengthSquared() < NegligibleSquared;

    public static bool AlmostZero(float value) => MathF.Abs(value) < Negligible;

    /// <summary>
    /// The tolerance is absolute, whatever the size of the numbers: 1.005 equals 1, but 1.02 does
    /// not.
    /// </summary>
    public static bool AlmostEqual(float a, float b) => AlmostZero(a - b);

    /// <summary>
    /// Wraps the text in a rich-text colour tag, so it needs a label that interprets such markup.
    /// </summary>
    public static string SetTextColor(RgbaColor color, string text) => $"<color=#{color.Hex}>{text}</color>";

    /// <summary>
    /// Null values add nothing to the result.
    /// </summary>
    public static string AppendString(params ReadOnlySpan<object?> values) => string.Concat(values);

    /// <summary>One element of a list that is not empty.</summary>
    public static T GetRandom<T>(IReadOnlyList<T> list) => rng.Pick(list);

    /// <param name="probability">In ten-thousandths.</param>
    public static bool CheckProbability(int probability) =>
        probability > 0 && (probability >= Certain || rng.Range(0, Certain) % (Certain / probability) == 0);

    /// <summary>
    /// Groups the host platforms by controller family; one without a family here gives None.
    /// </summary>
    public static Platform GetPlatform() =>
        Runtime.Host.Platform switch
        {
            PlatformKind.MacOS or PlatformKind.IPhone or PlatformKind.TvOS => Platform.MFI,
            PlatformKind.Windows or PlatformKind.XboxOne => Platform.XBox,
            PlatformKind.Android => Platform.Android,
            PlatformKind.PS4 => Platform.Sony,
            PlatformKind.Switch => Platform.Nintendo,
            _ => Platform.None,
        };
}
