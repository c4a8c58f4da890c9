/*
 * Has the canvases paint themselves into a list of quads, then sends these to raylib in order.
 * Draw sets blending, culling and clipping for the whole list and puts them back afterwards,
 * changing the clip only between quads that differ in it. Each quad is emitted once, or twice if
 * it is brighter than a vertex colour can hold.
 */
using Raylib_cs;

namespace Desktop;

/// <summary>
/// Draws the canvases over the window's picture. Alpha is premultiplied, so that filtering leaves no dark
/// fringes and additive quads need no state of their own.
/// </summary>
sealed class CanvasRenderer(SystemFonts fonts)
{
    readonly UiPainter painter = new();

    public void Draw()
    {
        Canvases.Paint(painter);
        if (fonts.MakeRoom())
            Canvases.Paint(painter);

        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableScissorTest();
        // Null differs from any clip, so the first quad sets the scissor.
        Rect? clip = null;
        foreach (ref readonly UiQuad quad in painter.Quads)
        {
            if (clip != quad.Clip)
                ClipTo(quad.Clip);
            clip = quad.Clip;
            Draw(quad);
        }

        Rlgl.SetTexture(0);
        // Leaving the blend mode draws the waiting batch, so it has to happen before the scissor
        // is switched off, or the last quads would lose their clip.
        Raylib.EndBlendMode();
        Rlgl.DisableScissorTest();
        Rlgl.EnableBackfaceCulling();
    }

    static void ClipTo(Rect clip)
    {
        // The scissor applies when the batch is drawn, not when quads are added, so those waiting
        // are drawn under the old clip first.
        Rlgl.DrawRenderBatchActive();
        var (left, bottom) = (Maths.Round(clip.X), Maths.Round(clip.Y));
        // Rounds the edges and not the size, so clips that touch still share an edge. From 0.4
        // with a width of 10.2, the right edge 10.6 becomes 11 and the width 11, not 10.
        Rlgl.Scissor(left, bottom, Maths.Round(clip.Max.X) - left, Maths.Round(clip.Max.Y) - bottom);
    }

    static void Emit(in UiQuad quad, Texture2D texture, Vec3 light, float cover)
    {
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(
            RgbaColor.ToByte(light.X),
            RgbaColor.ToByte(light.Y),
            RgbaColor.ToByte(light.Z),
            RgbaColor.ToByte(cover)
        );
        foreach (UiCorner corner in (ReadOnlySpan<UiCorner>)[quad.A, quad.B, quad.C, quad.D])
        {
            Rlgl.TexCoord2f(corner.Source.X / texture.Width, corner.Source.Y / texture.Height);
            Rlgl.Vertex2f(corner.Position.X, Display.Height - corner.Position.Y);
        }
        Rlgl.End();
    }

    void Draw(in UiQuad quad)
    {
        Texture2D texture = OnGpu(quad.Texture);
        float alpha = Maths.Clamp01(quad.Color.A);
        Vec3 light = quad.Color.Rgb * alpha;
        // A cover of 0 keeps all that is behind, so the light is simply added. Otherwise a colour
        // of 0.8 at alpha 0.5 sends 0.4 and hides half of what is behind.
        Emit(quad, texture, light, quad.Additive ? 0 : alpha);

        // A vertex colour ends at 1; what a highlight asks beyond that is added on top.
        if (Vec3.GreaterThanAny(light, new Vec3(1.01f)))
            Emit(quad, texture, light - Vec3.One, 0);
    }

    Texture2D OnGpu(Texture? texture)
    {
        // Quads without a texture use raylib's single white pixel, so only their colour shows.
        if (texture is null)
            return new Texture2D
            {
                Id = Rlgl.GetTextureIdDefault(),
                Width = 1,
                Height = 1,
            };
        return texture == fonts.Atlas.Page ? fonts.Atlas.OnGpu : GpuTextures.Get(texture);
    }
}
