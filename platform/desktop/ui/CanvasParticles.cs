/*
 * Draws the particles of each visible canvas emitter as turned pictures from the look atlas, with
 * a blend mode chosen for each emitter. Emitters that are empty or lie under a hidden rectangle
 * are skipped. Positions have Y running upwards, so each is flipped against the window's height
 * for raylib.
 */
using Raylib_cs;

namespace Desktop;

/// <summary>
/// Draws the emitters that are <see cref="ParticleEmitter.OnCanvas"/> over all canvases. Their world is the
/// window's pixels, so they play on in place when they are taken off their canvas.
/// </summary>
static class CanvasParticles
{
    public static void Draw()
    {
        foreach (ParticleEmitter emitter in World.Each<ParticleEmitter>())
        {
            if (emitter is not { OnCanvas: true, Count: > 0 } || IsHidden(emitter.Node))
                continue;

            Raylib.BeginBlendMode(emitter.Cover < 0.5f ? BlendMode.Additive : BlendMode.Alpha);
            for (int i = 0; i < emitter.Count; i++)
                Draw(emitter, emitter[i]);
            Raylib.EndBlendMode();
        }
    }

    /// <summary>
    /// Climbs through the parents, so one hidden ancestor is enough; running out of nodes means not
    /// hidden.
    /// </summary>
    static bool IsHidden(SpatialNode? node) =>
        node is not null && (node.Get<UiRect>() is { Hidden: true } || IsHidden(node.Parent));

    static void Draw(ParticleEmitter emitter, Particle particle)
    {
        var size = new Vec2(particle.Size, particle.Size * emitter.Aspect);
        float angle = particle.Angle;
        if (emitter.Stretch > 0)
        {
            // Lengthens the picture along its path and replaces the particle's own angle. A
            // velocity of (3, 4) with a stretch of 2 gives a path of (6, 8): 10 pixels more
            // height, turned about 37 degrees clockwise from upright.
            Vec2 path = particle.Velocity.XY * emitter.Stretch;
            size.Y += path.Length();
            angle = MathF.Atan2(path.X, path.Y) * Maths.ToDegrees;
        }

        Texture2D atlas = LookAtlas.Texture;
        // Scales the picture's place from fractions of the atlas to the pixels that raylib
        // expects.
        var pixels = new Vec2(atlas.Width, atlas.Height);
        Rect picture = LookAtlas.PlaceOf(emitter.Look);
        Raylib.DrawTexturePro(
            atlas,
            new Rectangle(picture.Min * pixels, picture.Size * pixels),
            new Rectangle(particle.Position.X, Display.Height - particle.Position.Y, size),
            size / 2,
            angle,
            Gpu.Pack(particle.Color.Shaded(emitter.Glow))
        );
    }
}
