namespace Orvel;

public partial class Unit
{
    /// <summary>
    /// A pit or a circle renews its effect just as that runs out. A crumb of time left by rounding would
    /// make the unit refuse the new one and go free for a whole tick.
    /// </summary>
    const float RoundingSlack = 0.001f;

    public readonly List<Effect> effectList = [];

    /// <summary>The effect routine has been started since the last switch-on.</summary>
    bool effRoutine;

    /// <summary>All of <see cref="effectList"/> in one.</summary>
    public Effect activeEffect { get; private set; } = new();

    public bool IsInvincible() => activeEffect.invincible;

    public bool IsEffInvincible() => activeEffect.effInvincible;

    public virtual float GetSpeedMultiplier() => activeEffect.speedMul;

    /// <summary>Takes an effect that nobody else holds; says whether it took hold.</summary>
    public virtual bool ApplyEffect(Effect? effect)
    {
        if (effect is null || destroyed || !effect.Applicable() || Rng.Game.Value() > effect.hitChance)
            return false;
        if (effect.IsShield)
        {
            ActivateShield(effect);
            return true;
        }
        if (effectList.IndexOfID(effect.ID) >= 0)
            return false;

        effectList.Add(effect);
        UpdateActiveEffect();
        effect.Activate(Node, Node.Position);
        if (!effRoutine)
            StartRoutine(RunEffects());
        if (effect.name is "Slow" or "Stun" or "Freeze")
            Screens?.OnChangeStatus(effect.name, Node);
        return true;
    }

    public virtual void UpdateActiveEffect()
    {
        activeEffect = Effect.Combine(effectList);
        uAnimation?.SetSpeed(activeEffect.speedMul);
    }

    /// <summary>Ends every effect but the shield, without their closing visuals.</summary>
    public void ClearAllEffect()
    {
        foreach (Effect effect in effectList)
        {
            effect.expired = true;
            effect.HideVisual();
        }
        effectList.Clear();
        UpdateActiveEffect();
    }

    /// <summary>Changes the stats in place: pass a copy.</summary>
    public AttackStats ModifyAttackStatsToExistingEffect(AttackStats stats) =>
        stats.Scale(activeEffect.damageMul, activeEffect.critChanceMul, activeEffect.critMultiplierMul);

    public virtual void ApplyPush() => Slide(activeEffect.GetPush());

    /// <summary>Moves over the ground at a velocity for this frame, as far as the first wall.</summary>
    protected void Slide(Vec3 velocity)
    {
        if (velocity == Vec3.Zero)
            return;
        Vec3 center = GetCenter();
        Vec3 end = CombatLayers.StopAtWall(center, center + velocity * Clock.FrameTime);
        Node.Position += (end - center).Flat;
    }

    IEnumerator RunEffects()
    {
        effRoutine = true;
        while (true)
        {
            if (activeEffect.restoreHitPoint != 0)
                GainHitPoint(activeEffect.restoreHitPoint * Clock.FrameTime);
            if (activeEffect.restoreEnergy != 0)
                GainEnergy(activeEffect.restoreEnergy * Clock.FrameTime);
            AgeEffects();
            yield return null;
        }
    }

    void AgeEffects()
    {
        int before = effectList.Count;
        for (int i = 0; i < effectList.Count; i++)
        {
            Effect effect = effectList[i];
            effect.duration -= Clock.FrameTime;
            if (effect.duration > RoundingSlack)
                continue;
            effect.duration = 0;
            effect.DeActivate(Node, Node.Position);
            effectList.RemoveAt(i--);
        }
        if (effectList.Count < before)
            UpdateActiveEffect();
    }
}
