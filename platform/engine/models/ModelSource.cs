namespace Engine;

/// <summary>A model as content writes it: the root bone, with the colours and clips.</summary>
sealed class ModelSource : BoneSource
{
    public Dictionary<string, Swatch> Palette { get; set; } = [];
    public Dictionary<string, AnimationClip> Clips { get; set; } = [];
}
