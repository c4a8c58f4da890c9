/*
 * Drives the model's animation controller on behalf of its unit, and passes what clips ask for
 * back to that unit. OnCreated finds the flash and pools the particles; SetUnit binds the unit,
 * swaps in its clips and collects the dummies. Until SetUnit has run, Living and Standing are
 * null, so events meant for the unit do nothing. Commands such as Move and AttackMelee go the
 * other way, into controller parameters, and are skipped when there is no controller.
 */
namespace Orvel;

/// <summary>Sits on a unit's model: tells its controller what the unit does, and answers the events of its clips.</summary>
public partial class UnitAnimation : VelmorBehaviour
{
    public const int ActionLayer = 1;
    const string RestingState = "Action Layer.Default";
    const string SpeedZ = "SpeedZ";
    const string SpeedX = "SpeedX";
    const float RunningSpeed = 0.3f;
    const float HitShakeSeconds = 0.3f;

    /// <summary>A skill acts at once, so its clip starts with the staff already raised.</summary>
    const float CastStart = 0.38f;

    static readonly Vec3 HitShake = new(0.2f, 0, 0.2f);

    // The unit's own clips, for the placeholders of a shared controller.
    public AnimationClip? clipIdle;
    public AnimationClip? clipForward;
    public AnimationClip? clipBackward;
    public AnimationClip? clipStrafeLeft;
    public AnimationClip? clipStrafeRight;
    public AnimationClip? clipAttackRange;
    public AnimationClip? clipAttackMelee;
    public AnimationClip? clipHit;
    public AnimationClip? clipDestroyed;

    /// <summary>A state of the action layer to play on the first frame.</summary>
    public string startAnimation = "";

    Unit? unit;
    HitFlash? flash;

    public SpatialNode thisT => Node;

    /// <summary>The sideways and forward speed that the legs show.</summary>
    public Vec2 Stride =>
        new(animationController?.GetFloat(SpeedX) ?? 0, animationController?.GetFloat(SpeedZ) ?? 0);

    /// <summary>
    /// Gates the events that need hit points left, such as Shoot. Standing is a separate test: a
    /// unit at 0 hit points that is not yet marked destroyed fails this one but can still Summon.
    /// </summary>
    Unit? Living => unit is { hitPoint: > 0 } ? unit : null;
    Unit? Standing => unit is { destroyed: false } ? unit : null;

    /// <summary>Binds the unit, for good.</summary>
    public void SetUnit(Unit owner)
    {
        // A second call changes nothing, even with another unit, so clips and dummies are set up
        // once.
        if (unit is not null)
            return;
        unit = owner;

        Override("VashkDummyIdle", clipIdle);
        Override("VashkDummyMoveForward", clipForward);
        Override("VashkDummyMoveBackward", clipBackward);
        Override("VashkDummyMoveStrafeLeft", clipStrafeLeft);
        Override("VashkDummyMoveStrafeRight", clipStrafeRight);
        Override("VashkDummyAttackRange", clipAttackRange);
        Override("VashkDummyAttackMelee", clipAttackMelee);
        Override("VashkDummyHit", clipHit);
        Override("VashkDummyDestroy", clipDestroyed);
        CollectDummies();
    }

    public virtual void Move(float speedZ, float speedX)
    {
        animationController?.SetFloat(SpeedZ, speedZ);
        animationController?.SetFloat(SpeedX, speedX);
    }

    public virtual void AttackRange(ShootObject.AimInfo? aim = null) =>
        animationController?.SetTrigger("AttackRange");

    public virtual void AttackMelee() => animationController?.SetTrigger("AttackMelee");

    /// <summary>
    /// Plays the state directly instead of setting a trigger, which is what lets it begin part of
    /// the way in.
    /// </summary>
    public void Cast() => ForceAnimation("Cast", ActionLayer, CastStart);

    public virtual void Hit()
    {
        animationController?.SetTrigger("Hit");
        ValueAnimator.ShakePosition(Node, HitShake, HitShakeSeconds, realTime: true);
        flash?.Play();
    }

    /// <returns>The length in seconds of the state that the action layer is in.</returns>
    public virtual float Destroyed()
    {
        animationController?.SetTrigger("Destroyed");
        flash?.Play();
        return animationController?.CurrentState(ActionLayer).Length ?? 0;
    }

    /// <summary>
    /// Without a controller there is no action to wait for, so the answer is true.
    /// </summary>
    public virtual bool IsNeutral() =>
        animationController?.CurrentState(ActionLayer).IsName(RestingState) ?? true;

    /// <summary>
    /// Hides the inherited member of this name: a call through the base type does not reach this
    /// one or its overrides.
    /// </summary>
    public new virtual bool IsRunning() => Stride.X > RunningSpeed || Stride.Y > RunningSpeed;

    public void ResetTriggers()
    {
        animationController?.ResetTrigger("AttackRange");
        animationController?.ResetTrigger("AttackMelee");
        animationController?.ResetTrigger("Destroyed");
    }

    public void Reset()
    {
        Move(0, 0);
        ResetTriggers();
    }

    /// <summary>Leaves the pose of death.</summary>
    public void StandUp()
    {
        // Triggers are cleared first, since a pending Destroyed could pull the model out of the
        // resting state again.
        Reset();
        ForceAnimation(RestingState, ActionLayer, 0);
    }

    /// <summary>
    /// The time is a fraction of the state, not seconds: 0 is its start, and Cast enters at 0.38.
    /// </summary>
    public void ForceAnimation(string stateName, int layer, float normalizedTime) =>
        animationController?.Play(stateName, layer, normalizedTime);

    public void SetSpeed(float speed) => animationController?.Speed = speed;

    public void Shoot() => ShootIndex(UnitAI.EveryShootPoint);

    public void ShootIndex(int index) => Living?.Shoot(index);

    public void KillMyself() => Living?.KillMyself();

    public void SetImmortal(bool immortal) => Living?.SetImmortal(immortal);

    public void RandomMove() => Standing?.RandomMove();

    public void Summon(float radius) => Standing?.Summon(radius);

    public void PlaySound(string audioID) => AudioPlayer.Play(audioID, Node.Position);

    public void PlayWalk(string audioID)
    {
        // No step is heard while both speeds are 0, even if a walk clip is still playing out.
        if (Standing is not null && Stride != Vec2.Zero)
            AudioPlayer.Play(audioID, Node);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        flash = Get<HitFlash>();
        PoolParticles();
    }

    protected override void OnFirstFrame()
    {
        // Drops requests left over from an action when the layer comes back to rest, so that they
        // do not start another one late.
        states?[RestingState].TransitionIn(ResetTriggers);
        if (startAnimation is not "")
            ForceAnimation(startAnimation, ActionLayer, 0);
    }

    void Override(string placeholder, AnimationClip? clip)
    {
        // An empty slot leaves the shared controller's own clip in place.
        if (clip is not null)
            animationController?.OverrideClip(placeholder, clip);
    }
}
