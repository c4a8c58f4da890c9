namespace Engine;

/// <summary>A set of the 32 layers. Content writes it as a list of layer names.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static readonly LayerMask All = new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        LayerMask mask = default;
        foreach (int layer in layers)
            mask = mask.With(layer);
        return mask;
    }

    public static LayerMask Named(string layer) => Of(Project.Current.Layer(layer));

    public bool Contains(int layer) => (Bits & 1u << layer) != 0;

    public LayerMask With(int layer) => new(Bits | 1u << layer);

    public LayerMask Without(int layer) => new(Bits & ~(1u << layer));
}
