namespace Engine;

/// <summary>
/// Makes its object's shapes look for others, and its solid shape give way to them. Move it by setting its
/// position: the next step takes it there along the walls, never through them.
/// </summary>
[RunOrder(RunOrderAttribute.Engine)]
public sealed class PhysicsBody : SceneComponent
{
    HitShape[] shapes = [];
    int shapesEdition = -1;

    public bool UseGravity { get; set; }

    /// <summary>A kinematic body pushes others and is never pushed.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            Refile();
        }
    }

    public Freeze Frozen
    {
        get;
        set
        {
            field = value;
            Refile();
        }
    }

    /// <summary>Of two bodies in each other's way, the lighter gives more.</summary>
    public float Mass { get; set; } = 1;

    /// <summary>How quickly <see cref="Velocity"/> dies away, per second.</summary>
    public float Drag { get; set; } = 4;

    [Transient]
    public Vec3 Velocity { get; set; }

    /// <summary>Where the last step left it; none when it has only just arrived.</summary>
    internal Vec3? Settled { get; set; }

    /// <summary>What other bodies have shoved it by in this step.</summary>
    internal Vec3 Shove { get; set; }

    /// <summary>1 on the axes along which physics may move it and 0 on the others.</summary>
    internal Vec3 Freedom =>
        IsKinematic ? Vec3.Zero : new Vec3(Free(Freeze.X), Free(Freeze.Y), Free(Freeze.Z));

    /// <summary>
    /// The object's shapes, running or not, in the order of its components. Kept, because every step visits them
    /// and a walk of all the components would fetch each of them from memory again.
    /// </summary>
    internal ReadOnlySpan<HitShape> Shapes
    {
        get
        {
            if (shapesEdition != Owner.componentsEdition)
            {
                shapes = [.. Owner.components.OfType<HitShape>()];
                shapesEdition = Owner.componentsEdition;
            }
            return shapes;
        }
    }

    internal HitShape? SolidShape
    {
        get
        {
            foreach (SceneComponent component in Owner.Components)
            {
                if (component is HitShape { IsTrigger: false, IsRunning: true } shape)
                    return shape;
            }
            return null;
        }
    }

    /// <summary>Puts the body somewhere without regard for what lies between.</summary>
    public void Teleport(Vec3 position)
    {
        Node.Position = position;
        Settled = null;
    }

    /// <summary>A single push, of the same strength at any frame rate: the force acts for a fiftieth of a second.</summary>
    public void AddForce(Vec3 force) => Velocity += force * Freedom * (0.02f / Mass);

    /// <summary>A push away from a point, or for a negative force towards it, that fades to nothing at the radius.</summary>
    public void AddExplosionForce(float force, Vec3 center, float radius)
    {
        Vec3 offset = Node.Position - center;
        AddForce(offset.Normalized * (force * (1 - Maths.Fraction(0, radius, offset.Length()))));
    }

    internal void Accelerate(float seconds)
    {
        if (UseGravity)
            Velocity -= Vec3.Up * (Physics.Gravity * seconds);
        if (Velocity == Vec3.Zero)
            return;

        float kept = 1 / (1 + Drag * seconds);
        Velocity *= Freedom * new Vec3(kept, UseGravity ? 1 : kept, kept);
        Node.Position += Velocity * seconds;
        if (Velocity.LengthSquared() < 1e-4f && !UseGravity)
            Velocity = Vec3.Zero;
    }

    protected override void OnSwitchedOn()
    {
        Settled = null;
        Velocity = Vec3.Zero;
        Adopt(this);
    }

    protected override void OnSwitchedOff() => Adopt(null);

    void Adopt(PhysicsBody? body)
    {
        foreach (SceneComponent component in Owner.Components)
            (component as HitShape)?.Body = body;
    }

    /// <summary>Whether others may push its shapes decides where the broadphase keeps them.</summary>
    void Refile()
    {
        if (!IsRunning)
            return;
        foreach (SceneComponent component in Owner.Components)
            (component as HitShape)?.MarkStale();
    }

    float Free(Freeze axis) => (Frozen & axis) == 0 ? 1 : 0;
}
