namespace Engine;

/// <summary>How a surface looks. It is shared: change a <see cref="Copy"/>, not the loaded one.</summary>
public sealed class Material : SerializedAsset
{
    /// <summary>Multiplies the colours of the vertices.</summary>
    public RgbaColor Color { get; set; } = RgbaColor.White;

    public Blending Blending { get; set; }

    /// <summary>Whether lights and fog act on it.</summary>
    public bool Lit { get; set; } = true;

    public Material Copy() => (Material)MemberwiseClone();
}
