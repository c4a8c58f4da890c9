namespace Brennlow;

/// <summary>Repeats its surface's pattern with the object's scale, so that the cells keep their size.</summary>
public sealed class AutoAdjustGrid : SceneComponent
{
    public float gridSize = 0.5f;

    protected override void OnFirstFrame() =>
        Get<Visual>()?.OwnMaterial.Tiling = Node.LocalScale.XY * gridSize;
}
