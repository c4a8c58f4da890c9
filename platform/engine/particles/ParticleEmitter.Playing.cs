namespace Engine;

// When an emitter ends follows from its settings alone, never from its particles, so that the game runs
// the same whether or not anybody is looking.
public sealed partial class ParticleEmitter
{
    /// <summary>Seconds since the delay ran out.</summary>
    float time;

    float sinceLastBirth = float.PositiveInfinity;
    bool active;
    bool owesNotice;
    int burstsDone;

    /// <summary>Raised once it and the emitters below it have stopped and their last particles are gone.</summary>
    public event Action? Stopped;

    /// <summary>Switched off, it plays on but no particle is born.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Whether it, or an emitter below it, still emits or has particles left.</summary>
    public bool IsPlaying => AnyPlaying(Node);

    /// <summary>1 while it emits, sinking to 0 as its last particles die.</summary>
    public float Strength => Life.Max > 0 ? Maths.Clamp01(1 - sinceLastBirth / Life.Max) : 0;

    bool HasRate => Rate > 0 || RateOverDistance > 0;
    bool IsBusy => active || sinceLastBirth < Life.Max;

    /// <summary>Starts it and the emitters below it, except those that are emitting already.</summary>
    public void Play() => ForAll(Node, static emitter => emitter.Begin());

    /// <summary>Ends the emission here and below; the particles live out their time.</summary>
    public void Stop() => ForAll(Node, static emitter => emitter.active = false);

    /// <summary>Removes the particles here and below, and plays from the start.</summary>
    public void Restart()
    {
        ForAll(Node, static emitter => emitter.Reset());
        Play();
    }

    protected override void OnSwitchedOn()
    {
        OnCanvas |= GetAbove<Canvas>() is not null;
        if (PlaysWhenSwitchedOn)
            Begin();
    }

    protected override void OnSwitchedOff() => Reset();

    protected override void OnLateFrame()
    {
        if (IsBusy)
            Advance(RealTime ? Clock.RealFrameTime : Clock.FrameTime);

        if (owesNotice && Stopped is not null && !IsPlaying)
        {
            owesNotice = false;
            Stopped.Invoke();
        }
    }

    static void ForAll(SpatialNode node, Action<ParticleEmitter> action)
    {
        foreach (SceneComponent component in node.Owner.Components)
        {
            if (component is ParticleEmitter emitter)
                action(emitter);
        }
        foreach (SpatialNode child in node.Children)
            ForAll(child, action);
    }

    static bool AnyPlaying(SpatialNode node)
    {
        foreach (SceneComponent component in node.Owner.Components)
        {
            if (component is ParticleEmitter { IsBusy: true, IsRunning: true })
                return true;
        }
        foreach (SpatialNode child in node.Children)
        {
            if (AnyPlaying(child))
                return true;
        }
        return false;
    }

    void Begin()
    {
        if (active)
            return;
        active = owesNotice = true;
        time = -Delay;
        burstsDone = 0;
        watched = false;
    }

    void Reset()
    {
        active = owesNotice = false;
        sinceLastBirth = float.PositiveInfinity;
        Count = 0;
    }

    void Advance(float seconds)
    {
        time += seconds;
        sinceLastBirth += seconds;

        int burst = 0;
        float flowing = 0;
        if (active && time >= 0)
        {
            bool repeats = Loop && Duration > 0;
            int burstsDue = repeats ? 1 + (int)(time / Duration) : 1;
            float end = repeats || (Duration == 0 && HasRate) ? float.PositiveInfinity : Duration;
            if (Emitting)
            {
                burst = burstsDue > burstsDone ? Burst : 0;
                flowing = HasRate ? MathF.Min(time, end) - MathF.Max(time - seconds, 0) : 0;
            }
            burstsDone = burstsDue;
            active = time < end;
        }

        if (burst > 0 || flowing > 0)
            sinceLastBirth = 0;
        Simulate(seconds, burst, flowing);
    }
}
