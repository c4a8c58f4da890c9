/*
 * Turns effects into textured quads in two stages. Gather runs first for each picture and files
 * the drawable visuals in a ground list and an air list; DrawOnGround and DrawInAir then set the
 * GPU state with Begin, add the quads to the shared batch, flush it and empty their list. Flat
 * cards go through Add, which culls them, while ribbons build their own strip of quads. Shadows
 * skip Gather and are read straight from the world.
 */
namespace Desktop;

/// <summary>Draws shadows, particles, glows, lines and trails, all from one atlas and with one way of blending.</summary>
sealed class EffectPass(QuadBatch batch) : IDisposable
{
    /// <summary>Keeps what lies on the floor clear of uneven flagstones.</summary>
    const float FloorClearance = 0.06f;

    /// <summary>The height at which a shadow has faded away.</summary>
    const float ShadowReach = 8;

    /// <summary>The width of a shadow's picture in radii, which leaves it half dark at its radius.</summary>
    const float ShadowSpread = 3;

    readonly ShaderProgram shader = new("quad", "effect");
    readonly DrawList<EffectVisual> onGround = new();
    readonly DrawList<EffectVisual> inAir = new();

    public void Gather(in Viewpoint view)
    {
        foreach (EffectVisual visual in World.Each<EffectVisual>())
        {
            // Null leaves a visual out. A glow is tested here, as a sphere whose radius is its
            // full diagonal; particles are tested one by one in Add, as they can be far from their
            // emitter.
            Facing? facing = visual switch
            {
                ParticleEmitter { Count: > 0, OnCanvas: false, Mesh: null } emitter => emitter.Facing,
                GlowVisual glow when view.Frustum.Sees(glow.Node.Position, glow.CurrentSize.Length()) =>
                    glow.Facing,
                RibbonVisual { PointCount: > 1 } => Facing.Camera,
                _ => null,
            };
            if (facing is null)
                continue;
            DrawList<EffectVisual> list = facing == Facing.Ground ? onGround : inAir;
            // Farther visuals get smaller keys: one at the eye gets 4096, one halfway to the far
            // plane 4096 - 2047 = 2049. Effects write no depth, so drawing order alone decides
            // which of them covers which.
            list.Add(visual, visual.Order, Viewpoint.DepthSteps - view.DepthStep(visual.Node.Position));
        }
    }

    /// <summary>Shadows are soft blots, so only the pictures after them take the slant's samples.</summary>
    public void DrawOnGround(in Viewpoint view)
    {
        Begin(view, slanted: false);
        foreach (GroundShadow shadow in World.Each<GroundShadow>())
            AddShadow(view, shadow);
        // Waiting quads must go out before Begin changes how the atlas is sampled.
        batch.Flush();
        Begin(view, slanted: true);
        Draw(view, onGround);
    }

    public void DrawInAir(in Viewpoint view)
    {
        Begin(view, slanted: false);
        Draw(view, inAir);
    }

    public void Dispose()
    {
        shader.Dispose();
        LookAtlas.Release();
    }

    void Begin(in Viewpoint view, bool slanted)
    {
        LookAtlas.Refresh().SeenAtSlant(slanted);
        Gpu.BlendPremultiplied();
        Gpu.Depth(test: true, write: false);
        Gpu.Show(Sides.Both);
        shader.Use();
        shader.Set("toClip", view.WorldToClip);
        shader.SetTexture("atlas", 0, LookAtlas.Texture.Id);
    }

    void Draw(in Viewpoint view, DrawList<EffectVisual> list)
    {
        list.Sort();
        for (int i = 0; i < list.Count; i++)
        {
            // Fog is measured once, at the visual's own node, so all its particles or points fade
            // alike.
            var brush = new Brush(list[i], view.ClarityAt(list[i].Node.Position));
            switch (list[i])
            {
                case ParticleEmitter emitter:
                    AddParticles(view, emitter, brush);
                    break;
                case GlowVisual glow:
                    var card = new Card(
                        glow.Node.Position,
                        glow.CurrentSize,
                        glow.CurrentAngle,
                        glow.Facing,
                        glow.Node.Forward
                    );
                    Add(view, card, brush.Picture, brush.Ink(glow.Tint));
                    break;
                case RibbonVisual ribbon:
                    AddRibbon(view, ribbon, brush);
                    break;
            }
        }
        batch.Flush();
        list.Clear();
    }

    void AddShadow(in Viewpoint view, GroundShadow shadow)
    {
        Vec3 position = shadow.Node.Position;
        // At a height of 2 this is 1 - 2 / 8 = 0.75. From 8 up it is 0, and Add drops the shadow,
        // whose ink has only alpha and so adds no light.
        float nearness = 1 - Maths.Clamp01(MathF.Abs(position.Y) / ShadowReach);
        float darkness =
            shadow.Strength * shadow.Tint.A * (1 - shadow.Dissolve) * nearness * view.ClarityAt(position);
        var size = new Vec2(shadow.Radius * ShadowSpread * shadow.Node.Scale.X);
        Add(
            view,
            new Card(position.Flat, size, 0, Facing.Ground, Vec3.Forward),
            LookAtlas.PlaceOf(Look.Shadow),
            Vec4.UnitW * darkness
        );
    }

    void AddParticles(in Viewpoint view, ParticleEmitter emitter, in Brush brush)
    {
        Vec3 front = emitter.Node.Forward;
        for (int i = 0; i < emitter.Count; i++)
        {
            Particle particle = emitter[i];
            var size = new Vec2(particle.Size, particle.Size * emitter.Aspect);
            var card = new Card(particle.Position, size, particle.Angle, emitter.Facing, front);
            // Along replaces the particle's own angle with the direction of its motion as seen on
            // the picture.
            if (emitter.Stretch > 0)
                card = card.Along(particle.Velocity * emitter.Stretch, view);
            Add(view, card, brush.Picture, brush.Ink(particle.Color));
        }
    }

    void Add(in Viewpoint view, in Card card, Rect picture, Vec4 ink)
    {
        // The radius is generous because an upright card stands its full height above its
        // position.
        if (
            ink == Vec4.Zero
            || !view.Frustum.Sees(card.Position, MathF.Abs(card.Size.X) + MathF.Abs(card.Size.Y))
        )
            return;
        var (middle, right, up) = card.Place(view);
        if (card.Facing == Facing.Ground)
            middle.Y += FloorClearance;
        batch.Add(middle, right, up, picture, ink);
    }

    void AddRibbon(in Viewpoint view, RibbonVisual ribbon, in Brush brush)
    {
        int last = ribbon.PointCount - 1;
        Rect picture = brush.Picture;
        QuadBatch.Corner lastLeft = default;
        QuadBatch.Corner lastRight = default;
        Vec3 side = Vec3.Zero;
        var point = ribbon.PointAt(0);
        Vec3 before = point.Position;

        for (int i = 0; i <= last; i++)
        {
            var after = i < last ? ribbon.PointAt(i + 1) : point;
            // The direction runs from the point before to the point after, which smooths the
            // bends; at either end one of them is the point itself. Crossed with up, it gives a
            // level strip; crossed with the line to the eye, one that faces the viewer.
            Vec3 across = Vec3.Cross(
                after.Position - before,
                ribbon.Flat ? Vec3.Up : view.Eye - point.Position
            );
            // Where the cross product vanishes, as on a path straight at the eye, the last side is
            // kept, so the strip does not collapse there.
            if (across.Normalized != Vec3.Zero)
                side = across.Normalized;

            // A trail's first two points coincide in the frame in which it lays a mark.
            if (i < last && after.Position == point.Position)
                continue;

            Vec3 reach = side * Maths.Lerp(ribbon.StartWidth, ribbon.EndWidth, point.Along) / 2;
            Vec4 ink = brush.Ink(ribbon.Colors.At(point.Along) * ribbon.Tint);
            float u = picture.X + picture.Width * point.Along;
            var left = new QuadBatch.Corner(point.Position - reach, new Vec2(u, picture.Y), ink);
            var right = new QuadBatch.Corner(point.Position + reach, new Vec2(u, picture.Max.Y), ink);
            // The first kept point only starts the strip; each later one closes a quad with the
            // pair before it, so neighbours share an edge without a gap.
            if (lastLeft != default)
                batch.Add(lastLeft, left, right, lastRight);
            (lastLeft, lastRight, before, point) = (left, right, point.Position, after);
        }
    }
}
