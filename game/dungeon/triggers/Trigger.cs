namespace Orvel;

public delegate void TriggerCallback(Trigger trigger);

/// <summary>An unseen volume of a hand-made level that does one thing to whoever enters it.</summary>
public class Trigger : SceneComponent
{
    public readonly List<TriggerCallback> triggerCallbackList = [];

    public bool destroyedAfterTriggered = true;
    public SoundClip? triggeredSFX;

    public ObjectTemplate? triggerEffObj;
    public bool autoDestroyEffObj = true;
    public float effActiveDur = 2;

    /// <summary>For triggers that move the hero: the effect shows here, not where the hero stood.</summary>
    public bool spawnEffectAtOrigin;

    /// <summary>Shown where such a trigger sends the hero.</summary>
    public ObjectTemplate? altTriggerEffObj;
    public bool autoDestroyAltEffObj = true;
    public float altEffActiveDur = 2;

    Vec3 effPos;
    Vec3 targetEffPos;

    public virtual string GetEditorDescription() =>
        "Trigger base class is not intended to be used use child class instead";

    public virtual bool UseAltTriggerEffectObj() => false;

    public void SetTriggerCallback(TriggerCallback callback) => triggerCallbackList.Add(callback);

    /// <summary>How every firing ends.</summary>
    public void Triggered()
    {
        AudioManager.PlaySound(triggeredSFX);
        Pooling.Show(triggerEffObj, effPos, autoDestroyEffObj ? effActiveDur : Pooling.Untimed);
        if (UseAltTriggerEffectObj())
            Pooling.Show(
                altTriggerEffObj,
                targetEffPos,
                autoDestroyAltEffObj ? altEffActiveDur : Pooling.Untimed
            );

        // At once, or a second unit that enters in the same step would fire it again.
        if (destroyedAfterTriggered)
            Owner.DestroyNow();
    }

    protected void PlaceEffects(Vec3 departure, Vec3 arrival)
    {
        if (!spawnEffectAtOrigin)
            effPos = departure;
        targetEffPos = arrival;
    }

    protected override void OnCreated() => Owner.Layer = Vashk.GetLayerTrigger();

    protected override void OnSwitchedOn()
    {
        Get<Visual>()?.Enabled = false;
        (Get<HitShape>() ?? Owner.Add<BoxShape>()).IsTrigger = true;
        Pooling.Reserve(1, triggerEffObj, altTriggerEffObj);
        effPos = Node.Position;
    }
}
