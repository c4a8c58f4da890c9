using System.Runtime.InteropServices;

namespace Engine;

/// <summary>An object's pose and its place in the tree. World poses are worked out when asked for.</summary>
public sealed class SpatialNode : Entity
{
    readonly List<SpatialNode> children = [];
    Vec3 position;
    Quat rotation = Quat.Identity;
    Vec3 scale = Vec3.One;
    bool stale;

    /// <summary>Where it was last put among its parent's children.</summary>
    int seat;

    internal SpatialNode(WorldObject owner) => Owner = owner;

    /// <summary>Raised by the first change of the world pose after it was last read.</summary>
    internal event Action? Moved;

    public SpatialNode? Parent { get; private set; }

    /// <summary>Copy this before a loop that adds, moves or destroys children.</summary>
    public ReadOnlySpan<SpatialNode> Children => CollectionsMarshal.AsSpan(children);

    /// <summary>Off, a child leaves in constant time however many there are, and the last one takes its place.</summary>
    public bool KeepsChildOrder { get; set; } = true;

    public Vec3 LocalPosition
    {
        get;
        set => Change(ref field, value);
    }

    public Quat LocalRotation
    {
        get;
        set => Change(ref field, value);
    } = Quat.Identity;

    public Vec3 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vec3.One;

    public Vec3 Position
    {
        get => Fresh().position;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quat Rotation
    {
        get => Fresh().rotation;
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverted * value;
    }

    /// <summary>The product of the scales down to this node; nothing is ever sheared.</summary>
    public Vec3 Scale => Fresh().scale;

    public Vec3 Forward => Rotation * Vec3.Forward;
    public Vec3 Right => Rotation * Vec3.Right;
    public Vec3 Up => Rotation * Vec3.Up;

    public Mat4 Matrix
    {
        get
        {
            Mat4 matrix = Mat4.CreateScale(Scale) * Mat4.CreateFromQuaternion(rotation);
            matrix.Translation = position;
            return matrix;
        }
    }

    /// <summary>The place among the parent's children.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public Vec3 ToWorld(Vec3 localPoint) => Position + rotation * (scale * localPoint);

    public Vec3 ToLocal(Vec3 worldPoint) => Unscaled(Rotation.Inverted * (worldPoint - position));

    public void SetPose(Vec3 worldPosition, Quat worldRotation)
    {
        Position = worldPosition;
        Rotation = worldRotation;
    }

    public void LookAt(Vec3 point)
    {
        if (point != Position)
            Rotation = Quat.LookAlong(point - Position);
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>, or a top-level node for none.</summary>
    public void SetParent(SpatialNode? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || Owner.removed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Owner} cannot become its own descendant");

        var (worldPosition, worldRotation, worldScale) = (Position, Rotation, Scale);
        Link(parent);
        if (keepWorldPose)
        {
            SetPose(worldPosition, worldRotation);
            LocalScale = parent?.Unscaled(worldScale) ?? worldScale;
        }
        Owner.OnReparented();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SpatialNode ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The direct child of that name, switched on or not.</summary>
    public SpatialNode? FindChild(ReadOnlySpan<char> name)
    {
        foreach (SpatialNode child in children)
        {
            if (name.SequenceEqual(child.Owner.Name))
                return child;
        }
        return null;
    }

    /// <summary>The direct child of that name, else the first that such a search of each child finds.</summary>
    public SpatialNode? FindBelow(ReadOnlySpan<char> name)
    {
        SpatialNode? found = FindChild(name);
        for (int i = 0; found is null && i < children.Count; i++)
            found = children[i].FindBelow(name);
        return found;
    }

    /// <summary>Changes the tree without telling anyone.</summary>
    internal void Link(SpatialNode? parent)
    {
        Parent?.Drop(this);
        Parent = parent;
        seat = parent?.children.Count ?? 0;
        parent?.children.Add(this);
        MarkStale();
    }

    void Drop(SpatialNode child)
    {
        if (KeepsChildOrder || child.seat >= children.Count || children[child.seat] != child)
        {
            children.Remove(child);
            return;
        }

        SpatialNode last = children[^1];
        children[last.seat = child.seat] = last;
        children.RemoveAt(children.Count - 1);
    }

    Vec3 Unscaled(Vec3 vector) =>
        Vec3.ConditionalSelect(Vec3.Equals(Scale, Vec3.Zero), Vec3.Zero, vector / scale);

    void Change<T>(ref T slot, T value)
        where T : IEquatable<T>
    {
        if (slot.Equals(value))
            return;
        slot = value;
        MarkStale();
    }

    void MarkStale()
    {
        if (stale)
            return;
        stale = true;
        Moved?.Invoke();
        foreach (SpatialNode child in children)
            child.MarkStale();
    }

    SpatialNode Fresh()
    {
        if (stale)
            Refresh();
        return this;
    }

    void Refresh()
    {
        stale = false;
        position = Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        rotation = Parent is null ? LocalRotation : Parent.rotation * LocalRotation;
        scale = Parent is null ? LocalScale : Parent.scale * LocalScale;
    }
}
