namespace Services;

public interface ISizeChangeHandler
{
    /// <summary>Shows the node at a size; false ends the animation there.</summary>
    bool HandleSizeChangeRequest(SpatialNode node, float size);

    void OnExpandedStateChanged(SpatialNode node, bool expanded);
}
