namespace Engine;

/// <summary>
/// A volume that casts find and bodies run into. It stands still unless its own object has a
/// <see cref="PhysicsBody"/>, and two shapes only notice each other when one of them has.
/// </summary>
[RunOrder(RunOrderAttribute.Engine)]
public abstract class HitShape : SceneComponent
{
    /// <summary>Shapes that this one passes through, each older than it: the list ends with the shorter life.</summary>
    List<int>? ignored;

    ShapeProxy? proxy;
    RoundedBox volume;
    Bounds bounds;
    bool stale = true;

    /// <summary>A trigger reports what enters it and stops nothing.</summary>
    public bool IsTrigger
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>In the object's own space.</summary>
    public Vec3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    public Bounds Bounds => Fresh().bounds;

    /// <summary>
    /// Layers whose shapes this one passes through unnoticed, as if the layer rules said so for it alone. Casts
    /// are not affected.
    /// </summary>
    public LayerMask PassesThrough { get; set; }

    /// <summary>A number that is new at every switch-on, and 0 while the shape is off.</summary>
    internal int Serial { get; private set; }

    internal ref readonly RoundedBox Volume => ref Fresh().volume;

    internal PhysicsBody? Body
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>How far a point is from the surface; 0 or less inside.</summary>
    public float DistanceTo(Vec3 point) => Volume.DistanceTo(point, out _);

    internal void Ignore(HitShape older) => (ignored ??= []).Add(older.Serial);

    internal bool Ignores(HitShape older) => ignored is not null && ignored.Contains(older.Serial);

    private protected abstract (Vec3 HalfSize, float Radius) Measure(Vec3 scale);

    private protected void Reshape<T>(ref T slot, T value)
    {
        slot = value;
        MarkStale();
    }

    protected override void OnSwitchedOn()
    {
        Serial = Broadphase.NextSerial();
        Body = Get<PhysicsBody>() is { IsRunning: true } body ? body : null;
        proxy ??= new ShapeProxy(this);
        Node.Moved += proxy.Moved;
        stale = true;
        Broadphase.Add(proxy);
    }

    protected override void OnSwitchedOff()
    {
        if (proxy is null)
            return;
        Serial = 0;
        ignored?.Clear();
        Node.Moved -= proxy.Moved;
        Broadphase.Remove(proxy);
    }

    internal void MarkStale()
    {
        stale = true;
        if (proxy is not null && Serial != 0)
            Broadphase.MarkMoved(proxy);
    }

    HitShape Fresh()
    {
        // While it is off, nothing tells the shape that its node has moved.
        if (stale || Serial == 0)
        {
            var (halfSize, radius) = Measure(Vec3.Abs(Node.Scale));
            volume = new RoundedBox(Node.ToWorld(Center), Node.Rotation, halfSize, radius);
            bounds = volume.Bounds;
            stale = false;
        }
        return this;
    }
}
