namespace Desktop;

/// <summary>A camera and its surroundings for the length of one picture.</summary>
readonly struct Viewpoint
{
    /// <summary>The number of distances that <see cref="DepthStep"/> tells apart.</summary>
    public const int DepthSteps = 1 << 12;

    readonly float far;

    public Viewpoint(Camera camera, float aspect)
    {
        SpatialNode node = camera.Node;
        (Eye, Right, Up, Forward) = (node.Position, node.Right, node.Up, node.Forward);
        (Near, far) = (camera.Near, camera.Far);
        Frustum = new Frustum(camera, aspect);
        Atmosphere = Atmosphere.Current;

        var (atEye, rise) = camera.Lens;
        IsParallel = camera.Orthographic;
        Opening = new Vec2(aspect, 1) * (atEye + rise);

        // The one place where handedness matters: +x right, +y up and +z ahead go straight into clip
        // space, and so the fronts of triangles run clockwise on the screen.
        var lens = new Mat4 { M11 = 1 / Opening.X, M22 = 1 / Opening.Y };
        float span = far - Near;
        if (IsParallel)
            (lens.M33, lens.M43, lens.M44) = (2 / span, -(far + Near) / span, 1);
        else
            (lens.M33, lens.M43, lens.M34) = ((far + Near) / span, -2 * far * Near / span, 1);
        WorldToClip = Mat4.CreateTranslation(-Eye) * Mat4.CreateFromQuaternion(node.Rotation.Inverted) * lens;
    }

    public Vec3 Eye { get; }
    public Vec3 Right { get; }
    public Vec3 Up { get; }
    public Vec3 Forward { get; }
    public float Near { get; }
    public bool IsParallel { get; }

    /// <summary>Half the picture's width and height at a distance of 1.</summary>
    public Vec2 Opening { get; }

    public Mat4 WorldToClip { get; }
    public Frustum Frustum { get; }
    public Atmosphere Atmosphere { get; }

    /// <summary>The distance beyond which nothing shows.</summary>
    public float Reach => MathF.Min(far, Atmosphere.Fog.Max);

    /// <summary>The line of sight through a point of the picture, whose corners are at 1 and -1. A step is a unit of depth.</summary>
    public (Vec3 Origin, Vec3 Step) SightThrough(Vec2 place)
    {
        Vec3 aside = Right * (place.X * Opening.X) + Up * (place.Y * Opening.Y);
        return IsParallel ? (Eye + aside, Forward) : (Eye, Forward + aside);
    }

    /// <summary>A point's distance as a whole number to sort by.</summary>
    public int DepthStep(Vec3 point) => (int)(Maths.Clamp01(Frustum.DepthOf(point) / far) * (DepthSteps - 1));

    /// <summary>How much of something at a point shows through the fog.</summary>
    public float ClarityAt(Vec3 point) =>
        1 - Maths.Fraction(Atmosphere.Fog.Min, Atmosphere.Fog.Max, Frustum.DepthOf(point));
}
