namespace States;

/// <summary>Common shapes of routine, without an iterator of the caller's.</summary>
public static class RoutineSupport
{
    /// <summary>The frame's game time, or its real time while the game stands still.</summary>
    public static float FrameTime => Clock.TimeScale == 0 ? Clock.RealFrameTime : Clock.FrameTime;

    public static Wait WaitRealSeconds(float seconds) => Wait.RealSeconds(seconds);

    /// <summary>Calls the function once a frame until it returns false.</summary>
    public static TimedRoutine RunAsRoutine(this SceneComponent host, Func<bool> function)
    {
        return host.StartRoutine(Steps());

        IEnumerator Steps()
        {
            while (function())
                yield return null;
        }
    }

    /// <summary>Calls the action once a frame until the seconds have run out or the handle is stopped.</summary>
    public static RoutineInfo RunAsRoutine(this SceneComponent host, Action action, float seconds)
    {
        var handle = new RoutineInfo();
        host.StartRoutine(Steps());
        return handle;

        IEnumerator Steps()
        {
            for (float left = seconds; left > 0 && !handle.IsStopped; left -= FrameTime)
            {
                action();
                yield return null;
            }
        }
    }

    /// <summary>Runs the action now and then at intervals. A failure ends the series without a report.</summary>
    public static TimedRoutine Repeat(this Entity subject, Action action, float seconds, int count)
    {
        SceneComponent host = subject is SceneComponent { IsScript: true } script
            ? script
            : subject.FindInterface<SceneComponent>() ?? subject.Owner.Add<RoutineHelper>();
        return host.StartRoutine(Steps());

        IEnumerator Steps()
        {
            for (int i = 0; i < count && subject.Exists() && TryQuietly(action); i++)
                yield return Wait.Seconds(seconds);
        }
    }

    /// <summary>Hands the target an eased value each frame, ending exactly on <paramref name="to"/>.</summary>
    public static TimedRoutine LerpOver(
        this SceneComponent host,
        Action<float> target,
        float from,
        float to,
        float seconds,
        EasingType easing
    )
    {
        return host.StartRoutine(Steps());

        IEnumerator Steps()
        {
            for (float passed = 0; passed < seconds; passed += FrameTime)
            {
                target(Maths.Lerp(from, to, Easing.EaseInOut(passed / seconds, easing)));
                yield return null;
            }
            target(to);
        }
    }

    internal static bool TryQuietly(Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }
}
