/*
 * Forwards the timed calls of a state chain to each member of the group, through Each, which
 * returns the group so that the chain goes on. The group keeps no clock: a member registers the
 * action itself and judges times by its own entries and ticks. Only states that are in the group
 * at the time of the call receive it.
 */
namespace States;

public sealed partial class VelmorGroup
{
    /// <summary>
    /// The members share the action, but each arms its own watch at each entry, so one state's
    /// progress does not affect another's.
    /// </summary>
    public override VelmorState Until(float time, Action action) =>
        Each(member => member.Until(time, action));

    public override VelmorState Until(float time, int layer, Action action) =>
        Each(member => member.Until(time, layer, action));

    public override VelmorState After(float time, Action action) =>
        Each(member => member.After(time, action));

    public override VelmorState After(float time, int layer, Action action) =>
        Each(member => member.After(time, layer, action));

    public override VelmorState Between(float min, float max, Action action) =>
        Each(member => member.Between(min, max, action));

    public override VelmorState Between(float min, float max, int layer, Action action) =>
        Each(member => member.Between(min, max, layer, action));

    public override VelmorState At(float time, Action action) => Each(member => member.At(time, action));

    public override VelmorState At(float time, int layer, Action action) =>
        Each(member => member.At(time, layer, action));

    /// <summary>
    /// Members wrap the time to one pass: for a time of 0.4, a clock at 2.3 counts as 0.3 and the
    /// action runs, where Until would have ended in the first pass.
    /// </summary>
    public override VelmorState UntilLoop(float time, Action action) =>
        Each(member => member.UntilLoop(time, action));

    public override VelmorState UntilLoop(float time, int layer, Action action) =>
        Each(member => member.UntilLoop(time, layer, action));

    public override VelmorState AfterLoop(float time, Action action) =>
        Each(member => member.AfterLoop(time, action));

    public override VelmorState AfterLoop(float time, int layer, Action action) =>
        Each(member => member.AfterLoop(time, layer, action));

    public override VelmorState BetweenLoop(float min, float max, Action action) =>
        Each(member => member.BetweenLoop(min, max, action));

    public override VelmorState BetweenLoop(float min, float max, int layer, Action action) =>
        Each(member => member.BetweenLoop(min, max, layer, action));

    public override VelmorState Delay(float time, Action action) =>
        Each(member => member.Delay(time, action));

    public override VelmorState RealtimeDelay(float time, Action action) =>
        Each(member => member.RealtimeDelay(time, action));
}
