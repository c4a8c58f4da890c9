namespace Brennlow;

/// <summary>Fits looks that are drawn for a body of a man's size to the unit that they hang on.</summary>
public sealed class SizedByUnit : SceneComponent
{
    const float DrawnRadius = 0.6f;
    const float DrawnHeight = 2;

    protected override void OnSwitchedOn()
    {
        if (GetAbove<Unit>()?.Get<CapsuleShape>() is not { } body)
            return;
        float width = body.Radius / DrawnRadius;
        Node.LocalScale = new Vec3(width, body.Height / DrawnHeight, width);
    }
}
