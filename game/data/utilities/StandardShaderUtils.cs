/*
 * Switches a material between four blend modes by setting its queue, blending and shader keywords
 * together, since the modes differ in all three.
 */
namespace Brennlow;

public static class StandardShaderUtils
{
    const string AlphaBlend = "_ALPHABLEND_ON";
    const int CutoutQueue = 2450;

    static readonly string[] Keywords = [Material.AlphaTest, AlphaBlend, Material.AlphaPremultiply];

    public enum BlendMode
    {
        Opaque,
        Cutout,
        Fade,
        Transparent,
    }

    public static void ChangeRenderMode(Material material, BlendMode mode)
    {
        // An undefined value would otherwise reach the default arm below and be treated as Opaque.
        if (!Enum.IsDefined(mode))
            return;

        var (keyword, queue) = mode switch
        {
            BlendMode.Cutout => (Material.AlphaTest, CutoutQueue),
            BlendMode.Fade => (AlphaBlend, Material.BlendedQueue),
            BlendMode.Transparent => (Material.AlphaPremultiply, Material.BlendedQueue),
            _ => ("", Material.AutomaticQueue),
        };
        material.Queue = queue;
        material.Blending = mode is BlendMode.Opaque or BlendMode.Cutout ? Blending.Opaque : Blending.Alpha;
        // Premultiplied colour already contains its alpha, so the source is added at full
        // strength.
        if (mode == BlendMode.Transparent)
            material.SetInteger(Material.SourceFactor, (int)BlendFactor.One);
        // Turns the other modes' keywords off too; Opaque's empty keyword matches none.
        foreach (string each in Keywords)
            material.SetKeyword(each, on: each == keyword);
    }
}
