namespace Engine;

/// <summary>Something whose named pieces a clip can move.</summary>
interface ISkeleton
{
    /// <summary>-1 when it has no such bone.</summary>
    int IndexOfBone(string name);
}
