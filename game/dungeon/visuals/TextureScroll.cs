/*
 * Computes the offset afresh from the clock each frame instead of adding to it, so uneven frames
 * cause no drift; 0.5 gives 0.05 a second.
 */
namespace Brennlow;

/// <summary>Slides the pattern of its object's surface.</summary>
public sealed class TextureScroll : SceneComponent
{
    const float SpeedScale = 0.1f;

    public float scrollSpeedX = 0.5f;
    public float scrollSpeedY = 0.5f;

    Visual? visual;

    protected override void OnFirstFrame() => visual = Get<Visual>();

    protected override void OnFrame() =>
        visual?.OwnMaterial.Offset = new Vec2(scrollSpeedX, scrollSpeedY) * Clock.Time * SpeedScale;
}
