/*
 * Plays particle effects when a click, a long click, the end of the view's showing or a direct
 * call asks for them. Each of the four triggers has its templates and a list of instances, which
 * Play creates on first use and then reuses. A short routine places and restarts them, unless the
 * element is covered by then. Every late frame, effects that are on are switched off if a screen
 * has come to cover the element.
 */
namespace Brennlow;

/// <summary>
/// Particle effects on a UI element: for its button's clicks, for its view's arrival, and on demand. They are
/// drawn over every canvas, so they keep out of sight while a dimmed screen stands in front of their element.
/// </summary>
public sealed class PlayUIEffect : SceneComponent
{
    const float DelaySeconds = 0.1f;
    const int SortingOrder = 10;

    public Vec3 offset = new(0, 0, -50);
    public Vec3 rot;
    public Vec3 scale = Vec3.One;
    public ObjectTemplate?[] onClickEffects = [];
    public ObjectTemplate?[] onLongClickEffects = [];
    public ObjectTemplate?[] onShowEffects = [];
    public ObjectTemplate?[] onPlayEffects = [];

    /// <summary>
    /// Null until the first play of its trigger; the same goes for the three lists below.
    /// </summary>
    List<WorldObject>? clickEffects;
    List<WorldObject>? longClickEffects;
    List<WorldObject>? showEffects;
    List<WorldObject>? playEffects;
    ViewButton? button;
    View? view;

    public void OnPlayEffects() => Play(onPlayEffects, ref playEffects);

    protected override void OnCreated()
    {
        (button, view) = (Get<ViewButton>(), Get<View>());
        // Subscribes only to the events that have effects to play.
        if (onClickEffects.Length > 0)
            button?.Clicked += OnClickEffects;
        if (onLongClickEffects.Length > 0)
            button?.LongClicked += OnLongClickEffects;
        if (onShowEffects.Length > 0)
            view?.ShowFinished += OnShowEffects;
    }

    protected override void OnRemoved() => clickEffects = longClickEffects = playEffects = null;

    protected override void OnLateFrame()
    {
        // The cheap test comes first, so the walk through the hierarchy in IsCovered is made only
        // while some effect is on.
        if (
            !(
                IsAnyOn(clickEffects)
                || IsAnyOn(longClickEffects)
                || IsAnyOn(showEffects)
                || IsAnyOn(playEffects)
            )
        )
            return;
        if (!IsCovered())
            return;
        Hide(clickEffects);
        Hide(longClickEffects);
        Hide(showEffects);
        Hide(playEffects);
    }

    static bool IsAnyOn(List<WorldObject>? instances)
    {
        if (instances is null)
            return false;
        foreach (WorldObject effect in instances)
        {
            // An instance may have been destroyed while the list still holds it.
            if (effect.Exists() && effect.IsOn)
                return true;
        }
        return false;
    }

    static void Hide(List<WorldObject>? instances)
    {
        if (instances is null)
            return;
        foreach (WorldObject effect in instances)
        {
            if (effect.Exists() && effect.IsOn)
                effect.IsOn = false;
        }
    }

    /// <summary>Whether a later screen that dims what lies behind it is up over this element.</summary>
    bool IsCovered()
    {
        // Climbs from this element to the root and, at each level, looks only at the siblings that
        // come later, since those are drawn on top. A sibling counts when it has both a visible
        // view and an image that blocks the pointer.
        for (SpatialNode node = Node; node.Parent is { } parent; node = parent)
        {
            ReadOnlySpan<SpatialNode> siblings = parent.Children;
            for (int i = node.SiblingIndex + 1; i < siblings.Length; i++)
            {
                if (
                    siblings[i].Get<View>() is { IsVisible: true }
                    && siblings[i].Get<UiImage>() is { BlocksPointer: true }
                )
                    return true;
            }
        }
        return false;
    }

    void OnClickEffects() => Play(onClickEffects, ref clickEffects);

    void OnLongClickEffects() => Play(onLongClickEffects, ref longClickEffects);

    void OnShowEffects() => Play(onShowEffects, ref showEffects);

    void Play(ObjectTemplate?[] templates, ref List<WorldObject>? instances)
    {
        // Passed by ref so that the field keeps the instances for the next play. OfType drops the
        // empty entries of the array.
        if (templates.Length > 0)
            instances ??= [.. templates.OfType<ObjectTemplate>().Select(MakeInstance)];
        if (instances is not null)
            StartRoutine(PlayShortly(instances));
    }

    WorldObject MakeInstance(ObjectTemplate template)
    {
        WorldObject effect = template.Instantiate();
        // Kept off until PlayShortly switches it on.
        effect.IsOn = false;
        Utils.SetParent(Node, effect.Node);
        Place(effect.Node);
        effect.GetOrAdd<BackToParent>();
        // Real time keeps the particles moving when game time is slowed or stopped.
        foreach (ParticleEmitter emitter in effect.GetAllBelow<ParticleEmitter>(includeOff: true))
            (emitter.Order, emitter.OnCanvas, emitter.RealTime) = (SortingOrder, true, true);
        return effect;
    }

    IEnumerator PlayShortly(List<WorldObject> instances)
    {
        yield return Wait.RealSeconds(DelaySeconds);

        foreach (WorldObject effect in instances)
        {
            // Tested after the delay, because a screen may have come up in the meantime.
            if (!effect.Exists() || IsCovered())
                continue;
            // One that is still playing starts over where it is, without being placed again.
            if (effect.Get<ParticleEmitter>() is { IsPlaying: true } emitter)
            {
                emitter.Restart();
                continue;
            }

            Place(effect.Node);
            // Switching it off and on makes it start afresh even if it was left on after its last
            // play.
            effect.IsOn = false;
            effect.IsOn = true;

            // By now it has left the canvas, and with it the scale from units to pixels.
            if (effect.Node.Parent is null)
                effect.Node.LocalScale = scale * (GetAbove<Canvas>()?.Node.Scale.X ?? 1);
        }
    }

    void Place(SpatialNode effect) =>
        (effect.LocalPosition, effect.LocalRotation, effect.LocalScale) = (
            offset,
            Quat.FromAngles(rot),
            scale
        );
}
