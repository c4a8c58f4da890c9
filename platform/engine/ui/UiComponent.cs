namespace Engine;

/// <summary>A component that takes up room on a canvas.</summary>
public abstract class UiComponent : SceneComponent
{
    /// <summary>The object's rectangle. An object that was given none gets one that fills its parent.</summary>
    public UiRect Rect =>
        field ??= Get<UiRect>() ?? Owner.Add<UiRect>(static rect => rect.SetAnchor(Anchor.Fill));
}
