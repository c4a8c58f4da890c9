/*
 * Runs a pickup's life between being switched on and switched off. During play, switching on makes
 * it Idle; timed searches then compare its distance from the hero with the hero's pickup distance
 * and turn it to Chase. Touching the player's layer takes it from either state: TakeEffect runs,
 * then the object goes back to the pool. With selfDestruct it also goes back after a set time,
 * without taking effect.
 */
namespace Orvel;

/// <summary>A pickup: it lies still until the hero is near, flies over, and takes effect on contact.</summary>
public sealed partial class Collectible : SceneComponent
{
    public const string GoldName = "Clt_Gold";
    public const string ExpName = "Clt_Exp";
    public const string ItemName = "Clt_Item";

    const float FirstSearchDelay = 1;
    const float SearchDelay = 0.2f;
    const float ChaseRate = 7;
    const float BlinkOffSeconds = 0.15f;
    const float BlinkOnSeconds = 0.35f;
    const float EffectLift = 0.1f;
    const int CoinEffectsPooled = 30;
    const int EffectsPooled = 10;

    public int ID = -1;
    public Sprite? icon;

    /// <summary>The name by which a spawner is asked for it.</summary>
    public string collectibleName = "Collectible";

    public string desp = "";

    public ObjectTemplate? triggerEffectObj;
    public bool autoDestroyEffectObj = true;
    public float effectObjActiveDuration = 2;
    public SoundClip? triggerSFX;

    public bool selfDestruct;
    public float selfDestructDuration = 5;
    public bool blinkBeforeDestroy;
    public float blinkDuration;
    public WorldObject? blinkObj;

    readonly List<Action<Collectible>?> triggerCallbackList = [];
    /// <summary>
    /// Seconds until the next search for the hero, counted down only while Idle.
    /// </summary>
    float curSearchDelay;

    public enum Process
    {
        None,
        Idle,
        Chase,
    }

    public Process CurProcess { get; private set; }

    /// <summary>Adds a call for when it is switched off, whether taken or expired.</summary>
    public void SetTriggerCallback(Action<Collectible>? callback) => triggerCallbackList.Add(callback);

    protected override void OnCreated()
    {
        Require<HitShape>().IsTrigger = true;
        Owner.Layer = Vashk.GetLayerCollectible();
        PrepareGifts();
        if (triggerEffectObj is not null)
            ObjectPoolManager.New(
                triggerEffectObj,
                collectibleName == GoldName ? CoinEffectsPooled : EffectsPooled
            );
    }

    protected override void OnSwitchedOn()
    {
        // Its last life may have ended in the dark half of a blink.
        blinkObj?.IsOn = true;
        // Outside play neither the expiry nor the search is started.
        if (GameMgr.Instance?.CurProcess != GameProcess.Play)
            return;

        if (selfDestruct)
        {
            // Expiry and Blink are timed from the same moment, which is why Blink can work out its
            // start from selfDestructDuration.
            ObjectPoolManager.Unspawn(Owner, selfDestructDuration);
            if (blinkBeforeDestroy && blinkObj is not null)
                StartRoutine(Blink(blinkObj));
        }
        CurProcess = Process.Idle;
        curSearchDelay = FirstSearchDelay;
    }

    protected override void OnFrame()
    {
        if (GameControl.GetPlayer() is not { } hero)
            return;

        // Moves by a share of the gap that is left: a frame of 0.02 s gives 7 * 0.02 = 0.14, so a
        // gap of 5 shrinks by 0.7. Steps get shorter as it closes in, and contact, not arrival,
        // ends the chase.
        if (CurProcess == Process.Chase)
            Node.Position = Node.Position.LerpTo(hero.Node.Position, ChaseRate * Clock.FrameTime);
        else if (CurProcess == Process.Idle && (curSearchDelay -= Clock.FrameTime) <= 0)
        {
            // The first search comes 1 second after switching on and later ones at least 0.2
            // seconds apart, so most frames skip the distance check.
            curSearchDelay = SearchDelay;
            if (Vec3.Distance(Node.Position, hero.Node.Position) < hero.GetPickupDistance())
                CurProcess = Process.Chase;
        }
    }

    protected override void OnOverlapBegin(HitShape other)
    {
        if (other.Owner.Layer != Vashk.GetLayerPlayer())
            return;

        // Stops the chase and the searches in OnFrame before anything else happens.
        CurProcess = Process.None;
        TakeEffect(other);
        GameControl.ColletibleCollected(this);
        AudioManager.PlaySound(triggerSFX, loop: false);
        if (triggerEffectObj is not null)
        {
            float duration = autoDestroyEffectObj ? effectObjActiveDuration : 0;
            ObjectPoolManager.Spawn(
                triggerEffectObj,
                Node.Position + Vec3.Up * EffectLift,
                Quat.Identity,
                duration
            );
        }
        // Comes after the effect object is placed, since that still needs this pickup's position.
        ObjectPoolManager.Unspawn(Owner);
    }

    protected override void OnSwitchedOff()
    {
        // SetTriggerCallback accepts null, so empty entries are passed over here.
        foreach (Action<Collectible>? callback in triggerCallbackList)
            callback?.Invoke(this);
    }

    IEnumerator Blink(WorldObject blinking)
    {
        // With a duration of 5 and a blinkDuration of 2, blinking starts after 3 seconds and
        // repeats every 0.15 + 0.35 = 0.5 seconds. A blinkDuration longer than the whole life is
        // cut to a wait of 0.
        yield return Wait.Seconds(Math.Max(0, selfDestructDuration - blinkDuration));
        while (true)
        {
            blinking.IsOn = false;
            yield return Wait.Seconds(BlinkOffSeconds);
            blinking.IsOn = true;
            yield return Wait.Seconds(BlinkOnSeconds);
        }
    }
}
