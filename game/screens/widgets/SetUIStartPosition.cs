namespace Brennlow;

/// <summary>Puts a UI element in its place when it is created, wherever it was authored.</summary>
public sealed class SetUIStartPosition : SceneComponent
{
    public Vec3 pos;

    protected override void OnCreated()
    {
        if (Get<UiRect>() is not null)
            Node.LocalPosition = pos;
    }
}
