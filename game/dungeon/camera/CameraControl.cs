/*
 * Moves a camera rig after the hero, zooms out with the hero's speed, shakes on request and fades
 * screen blurs. OnCreated publishes the rig as the static instance and records the default zoom,
 * which the static methods and OnFrame rely on. Each frame applies the shake, then the following,
 * then the zoom. Shake and zoom share the camera's local position, so each must keep the axes that
 * belong to the other.
 */
namespace Orvel;

/// <summary>
/// The camera rig, which follows the hero. The camera below it carries the zoom in its local z and the shake in
/// its local x and y.
/// </summary>
public sealed class CameraControl : SceneComponent
{
    const float FullBlur = 2;
    const float BlurFadesPerSecond = 4;
    const float ShakeScale = 0.5f;
    const float ShakeDecayRate = 5;

    /// <summary>The share of the way to the hero that it covers in a second; at 0 it stays put.</summary>
    public float trackSpeed;

    /// <summary>
    /// Added to the hero's position as it is, so it does not turn with the hero.
    /// </summary>
    public Vec3 posOffset;

    public bool enableLimit;
    public float minPosX = -30;
    public float minPosZ = -30;
    public float maxPosX = 30;
    public float maxPosZ = 30;

    public bool enableDynamicZoom = true;

    /// <summary>The hero's speed at which the camera stands twice as far away.</summary>
    public float zoomNormalizeFactor = 3;

    public float zoomSpeed = 2;
    public float shakeMultiplier = 0.5f;

    /// <summary>
    /// The latest fade of each blur, kept so that a new one can stop it.
    /// </summary>
    readonly Dictionary<ScreenBlur, TimedRoutine> blurFades = [];
    Camera cam = null!;
    ScreenBlur? blurEffect;
    float defaultZoom;
    float defaultZoomOrtho;
    float camShakeMagnitude;

    /// <summary>The rig that was created last, even if it is gone.</summary>
    public static CameraControl? instance { get; private set; }

    public static CameraControl? GetInstance() => instance;

    public static Camera? GetMainCamera() => instance?.cam;

    public static void TurnBlurOn() => FadeBlur(instance?.blurEffect, 0, FullBlur);

    public static void TurnBlurOff() => FadeBlur(instance?.blurEffect, FullBlur, 0);

    /// <summary>Fades any blur in real time, in place of that blur's running fade.</summary>
    public static void FadeBlur(ScreenBlur? blur, float startValue, float targetValue)
    {
        // The routine runs on the rig, so a fade needs a living rig as well as a living blur.
        if (!blur.Exists() || !instance.Exists())
            return;

        // Two fades running at once would both write the blur's size.
        instance.blurFades.GetValueOrDefault(blur)?.Stop();
        instance.blurFades[blur] = instance.StartRoutine(FadeBlurRoutine(blur, startValue, targetValue));
    }

    /// <summary>Jumps to the hero.</summary>
    public void Reset()
    {
        if (trackSpeed > 0 && GameControl.GetPlayer() is { } hero)
            Node.Position = hero.Node.Position + posOffset;
    }

    /// <summary>
    /// The defaults must be read here, before any frame has changed the camera's zoom.
    /// </summary>
    protected override void OnCreated()
    {
        instance = this;
        cam = GetBelow<Camera>() ?? throw new InvalidOperationException($"{Owner} carries no camera");
        defaultZoom = cam.Node.LocalPosition.Z;
        defaultZoomOrtho = cam.OrthographicSize;
        blurEffect = GetBelow<ScreenBlur>();
        blurEffect?.Enabled = false;
    }

    /// <summary>
    /// Paired with OnSwitchedOff, so that a rig that is switched off receives no shakes.
    /// </summary>
    protected override void OnSwitchedOn() => Vashk.onCameraShakeE += CameraShake;

    protected override void OnFirstFrame() => Reset();

    protected override void OnFrame()
    {
        Shake();

        // Without a hero, the distance eases back to its default while the orthographic size stays
        // as it is.
        var (zoom, size) = (defaultZoom, cam.OrthographicSize);
        if (GameControl.GetPlayer() is { } hero)
        {
            Follow(hero.Node.Position + posOffset);
            // At a speed of 3 and a zoomNormalizeFactor of 3 the factor is 2; at rest it is 1.
            float factor = 1 + hero.GetVelocity() / zoomNormalizeFactor;
            (zoom, size) = (defaultZoom * factor, defaultZoomOrtho * factor);
        }

        if (enableDynamicZoom)
        {
            // Covers a share of the remaining way each frame, so the zoom starts fast and settles
            // gently. A frame of 0.02 s at zoomSpeed 2 covers 4 %.
            float share = Clock.FrameTime * zoomSpeed;
            Vec3 offset = cam.Node.LocalPosition;
            cam.Node.LocalPosition = offset with { Z = Maths.Lerp(offset.Z, zoom, share) };
            cam.OrthographicSize = Maths.Lerp(cam.OrthographicSize, size, share);
        }
    }

    protected override void OnSwitchedOff() => Vashk.onCameraShakeE -= CameraShake;

    static IEnumerator FadeBlurRoutine(ScreenBlur blur, float start, float target)
    {
        blur.Enabled = true;
        // At 4 fades per second the loop lasts about a quarter of a second. It counts real time,
        // so it also runs while the game is paused.
        for (float done = 0; done < 1; done += BlurFadesPerSecond * Clock.RealFrameTime)
        {
            blur.Size = Maths.Lerp(start, target, done);
            yield return null;
        }

        // The loop stops before it reaches 1, so the exact end value is set here. A blur that has
        // faded to 0 is switched off.
        blur.Size = target;
        blur.Enabled = target != 0;
    }

    /// <summary>
    /// Replaces the running shake's strength instead of adding to it; a magnitude of 0 is ignored
    /// and does not stop a shake.
    /// </summary>
    void CameraShake(float magnitude)
    {
        if (magnitude != 0)
            instance?.camShakeMagnitude = magnitude * ShakeScale;
    }

    void Shake()
    {
        // While the game is paused, the camera keeps its last offset and the shake does not decay.
        if (Clock.TimeScale == 0)
            return;

        var jolt = new Vec2(Rng.Cosmetic.Range(-1f, 1f), Rng.Cosmetic.Range(-1f, 1f));
        cam.Node.LocalPosition = new Vec3(
            jolt * shakeMultiplier * camShakeMagnitude,
            cam.Node.LocalPosition.Z
        );
        // Shrinks the strength by a share of itself: a frame of 0.02 s leaves 90 %.
        camShakeMagnitude *= 1 - ShakeDecayRate * Clock.FrameTime;
    }

    void Follow(Vec3 target)
    {
        // Limits x and z alone; the height is clamped to itself and so passes unchanged.
        if (enableLimit)
            target = Vec3.Clamp(
                target,
                new Vec3(minPosX, target.Y, minPosZ),
                new Vec3(maxPosX, target.Y, maxPosZ)
            );
        Node.Position = Node.Position.LerpTo(target, Clock.FrameTime * trackSpeed);
    }

    /// <summary>
    /// Drops the static reference, so that no rig outlives the shutdown through it.
    /// </summary>
    [ClearedAtShutdown]
    static void Clear() => instance = null;
}
