namespace Desktop;

/// <summary>Everything that decides how a mesh looks in this frame. Equal ones can be drawn together.</summary>
readonly record struct Surface
{
    const float AlphaTestLimit = 0.5f;

    /// <summary>The width of the cloudy pattern before any tiling.</summary>
    const float PatternSize = 16;

    static readonly Material plain = new();

    public Surface(Visual visual, RgbaColor tint, bool posed, bool mirrored)
    {
        Material material = visual.Material ?? plain;
        float swell = material.Pulse == 0 ? 0 : MathF.Sin(Clock.Time * material.PulseRate * MathF.Tau);
        Color = material.Color * tint;
        Emission = material.Emission.Rgb;
        Shine = new Vec4(
            material.Lit ? 1 : 0,
            material.Rim ?? (posed ? 1 : 0),
            material.Glow,
            1 + material.Pulse * swell
        );
        Sides =
            material.TwoSided ? Sides.Both
            : mirrored ? Sides.Anticlockwise
            : Sides.Clockwise;

        Blending = material.Blending;
        WritesDepth = material.GetInteger(Material.DepthWrite) != 0;
        KeepsGlow = material.HasKeyword(Material.AlphaPremultiply);
        IsHidden =
            visual.Dissolve >= 1 || (Color.A < AlphaTestLimit && material.HasKeyword(Material.AlphaTest));
        Queue =
            material.Queue != Material.AutomaticQueue ? material.Queue
            : Blending == Blending.Opaque ? Material.OpaqueQueue
            : Material.BlendedQueue;

        if (visual is MeshVisual body)
        {
            Flash = body.Flash;
            if (body.Dissolve > 0)
                Dissolve = body.DissolveEdge.WithAlpha(body.Dissolve);
        }
        Churn = material.Churn;
        if (Churn > 0)
        {
            Vec2 scale = material.Tiling / PatternSize;
            Vec2 shift = material.Offset - material.Flow * Clock.Time * scale;
            Pattern = new Vec4(scale.X, scale.Y, shift.X, shift.Y);
        }
    }

    public RgbaColor Color { get; }
    public Vec3 Emission { get; }
    public RgbaColor Flash { get; }

    /// <summary>Whether it is lit, its rim, its added glow, and the factor on all its glow.</summary>
    public Vec4 Shine { get; }

    /// <summary>The colour of the burning edge, with the amount as its alpha.</summary>
    public RgbaColor Dissolve { get; }

    public float Churn { get; }

    /// <summary>The scale and the shift of the cloudy pattern.</summary>
    public Vec4 Pattern { get; }

    public Sides Sides { get; }
    public Blending Blending { get; }
    public bool WritesDepth { get; }
    public bool KeepsGlow { get; }
    public bool IsHidden { get; }
    public int Queue { get; }

    /// <summary>Whether it needs the slower shader.</summary>
    public bool IsIntricate => Blending != Blending.Opaque || Churn > 0 || Dissolve.A > 0;
}
