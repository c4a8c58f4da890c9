namespace Brennlow;

/// <summary>Particle effects on a UI element: for its button's clicks, for its view's arrival, and on demand.</summary>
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
        if (onClickEffects.Length > 0)
            button?.Clicked += OnClickEffects;
        if (onLongClickEffects.Length > 0)
            button?.LongClicked += OnLongClickEffects;
        if (onShowEffects.Length > 0)
            view?.ShowFinished += OnShowEffects;
    }

    protected override void OnRemoved() => clickEffects = longClickEffects = playEffects = null;

    void OnClickEffects() => Play(onClickEffects, ref clickEffects);

    void OnLongClickEffects() => Play(onLongClickEffects, ref longClickEffects);

    void OnShowEffects() => Play(onShowEffects, ref showEffects);

    void Play(ObjectTemplate?[] templates, ref List<WorldObject>? instances)
    {
        if (templates.Length > 0)
            instances ??= [.. templates.OfType<ObjectTemplate>().Select(MakeInstance)];
        if (instances is not null)
            StartRoutine(PlayShortly(instances));
    }

    WorldObject MakeInstance(ObjectTemplate template)
    {
        WorldObject effect = template.Instantiate();
        effect.IsOn = false;
        Utils.SetParent(Node, effect.Node);
        Place(effect.Node);
        effect.GetOrAdd<BackToParent>();
        foreach (ParticleEmitter emitter in effect.GetAllBelow<ParticleEmitter>(includeOff: true))
            (emitter.Order, emitter.OnCanvas, emitter.RealTime) = (SortingOrder, true, true);
        return effect;
    }

    IEnumerator PlayShortly(List<WorldObject> instances)
    {
        yield return Wait.RealSeconds(DelaySeconds);

        foreach (WorldObject effect in instances)
        {
            if (!effect.Exists())
                continue;
            if (effect.Get<ParticleEmitter>() is { IsPlaying: true } emitter)
            {
                emitter.Restart();
                continue;
            }

            Place(effect.Node);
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
