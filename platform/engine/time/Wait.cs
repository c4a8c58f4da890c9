namespace Engine;

/// <summary>What a routine yields to pause. Even a wait that is already over lasts until the next frame.</summary>
public abstract class Wait
{
    public static readonly Wait NextFrame = new Moment(RoutinePhase.NextFrame);

    /// <summary>Until after this frame's <c>OnLateFrame</c>.</summary>
    public static readonly Wait EndOfFrame = new Moment(RoutinePhase.EndOfFrame);

    /// <summary>Until just after the next physics step.</summary>
    public static readonly Wait PhysicsStep = new Moment(RoutinePhase.PhysicsStep);

    public abstract bool IsOver { get; }

    internal virtual RoutinePhase Phase => RoutinePhase.Timed;

    /// <summary>Seconds of game time from now.</summary>
    public static Wait Seconds(float seconds) => new GameTime(Clock.ExactTime + seconds);

    /// <summary>Seconds from now, whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new RealTime(Clock.ExactRealTime + seconds);

    public static Wait Until(Func<bool> condition) => new Condition(condition);

    sealed class Moment(RoutinePhase phase) : Wait
    {
        public override bool IsOver => true;
        internal override RoutinePhase Phase => phase;
    }

    sealed class GameTime(double end) : Wait
    {
        public override bool IsOver => Clock.FrameTime > 0 && Clock.ExactTime >= end;
    }

    sealed class RealTime(double end) : Wait
    {
        public override bool IsOver => Clock.ExactRealTime >= end;
    }

    sealed class Condition(Func<bool> condition) : Wait
    {
        public override bool IsOver => condition();
    }
}
