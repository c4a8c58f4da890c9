namespace States;

// Times are normalized: 1 is the end of the first pass. Without a layer they are those of the layer being
// reported, which on an object with several enabled layers is each of them in turn.
public partial class VelmorState
{
    /// <summary>Runs at every tick up to the time.</summary>
    public virtual VelmorState Until(float time, Action action) => Until(time, ReportedTime, action);

    public virtual VelmorState Until(float time, int layer, Action action) =>
        Until(time, TimeOf(layer), action);

    /// <summary>Runs at every tick past the time, if the state was entered before it.</summary>
    public virtual VelmorState After(float time, Action action) => After(time, ReportedTime, action);

    public virtual VelmorState After(float time, int layer, Action action) =>
        After(time, TimeOf(layer), action);

    /// <summary>Runs at every tick in the stretch, if the state was entered before it.</summary>
    public virtual VelmorState Between(float min, float max, Action action) =>
        Between(min, max, ReportedTime, action);

    public virtual VelmorState Between(float min, float max, int layer, Action action) =>
        Between(min, max, TimeOf(layer), action);

    /// <summary>Runs once on reaching the time, unless the state was entered past it.</summary>
    public virtual VelmorState At(float time, Action action) => At(time, ReportedTime, action);

    public virtual VelmorState At(float time, int layer, Action action) => At(time, TimeOf(layer), action);

    public virtual VelmorState UntilLoop(float time, Action action) =>
        InEveryLoop(ReportedTime, u => u < time, action);

    public virtual VelmorState UntilLoop(float time, int layer, Action action) =>
        InEveryLoop(TimeOf(layer), u => u < time, action);

    public virtual VelmorState AfterLoop(float time, Action action) =>
        InEveryLoop(ReportedTime, u => u > time, action);

    public virtual VelmorState AfterLoop(float time, int layer, Action action) =>
        InEveryLoop(TimeOf(layer), u => u > time, action);

    public virtual VelmorState BetweenLoop(float min, float max, Action action) =>
        InEveryLoop(ReportedTime, new Range(min, max).Contains, action);

    public virtual VelmorState BetweenLoop(float min, float max, int layer, Action action) =>
        InEveryLoop(TimeOf(layer), new Range(min, max).Contains, action);

    /// <summary>Runs once, seconds of game time after each entry.</summary>
    public virtual VelmorState Delay(float time, Action action) =>
        With(() => AddDelay(time, action, inRealTime: false));

    public virtual VelmorState RealtimeDelay(float time, Action action) =>
        With(() => AddDelay(time, action, inRealTime: true));

    static float ReportedTime() => VelmorEvents.currentStateInfo.NormalizedTime;

    static Func<float> TimeOf(int layer) => () => InfoOf(layer).NormalizedTime;

    VelmorState Until(float time, Func<float> clock, Action action) =>
        InEveryEntry(clock, arms: t => t < time, runs: t => t <= time, ends: t => t > time, action);

    VelmorState After(float time, Func<float> clock, Action action) =>
        InEveryEntry(clock, arms: t => t < time, runs: t => t > time, ends: _ => false, action);

    VelmorState Between(float min, float max, Func<float> clock, Action action) =>
        InEveryEntry(clock, arms: t => t < min, runs: t => min <= t && t < max, ends: _ => false, action);

    VelmorState At(float time, Func<float> clock, Action action) =>
        InEveryEntry(clock, arms: t => t <= time, runs: t => t >= time, ends: t => t >= time, action);

    VelmorState InEveryLoop(Func<float> clock, Predicate<float> runs, Action action) =>
        When(() => runs(Maths.Wrap(clock(), 1)), action);

    VelmorState InEveryEntry(
        Func<float> clock,
        Predicate<float> arms,
        Predicate<float> runs,
        Predicate<float> ends,
        Action action
    )
    {
        return With(() => startActions += () => tempTickFunctions += FreshWatch());

        Action FreshWatch()
        {
            bool armed = false;
            bool done = false;
            return () =>
            {
                if (done)
                    return;
                float time = clock();
                armed = armed || arms(time);
                done = armed && ends(time);
                if (armed && runs(time))
                    action();
            };
        }
    }
}
