using System.Runtime.CompilerServices;

namespace Engine;

public abstract partial class SceneComponent
{
    List<TimedRoutine>? routines;

    /// <summary>
    /// Runs a routine up to its first wait. It yields a <see cref="Wait"/>, null for the next frame, or
    /// another routine to wait for. It ends when the object is switched off, and does not start while it is.
    /// </summary>
    public TimedRoutine StartRoutine(IEnumerator steps)
    {
        var routine = new TimedRoutine(this, steps);
        if (!Owner.IsLive || ended)
        {
            routine.Stop();
            return routine;
        }

        (routines ??= []).Add(routine);
        Routines.Start(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        while (routines is [.., var last])
            last.Stop();
    }

    /// <summary>Calls a method after seconds of game time, even if the object is switched off by then.</summary>
    /// <param name="name">The method's name as written at the call, which <c>nameof</c> gives as well.</param>
    public void Schedule(
        Action call,
        float delay,
        [CallerArgumentExpression(nameof(call))] string name = ""
    ) => ScheduledCalls.Add(this, MethodName(name), call, delay);

    public bool IsScheduled(string name) => ScheduledCalls.Has(this, name);

    public void CancelScheduled(string name) => ScheduledCalls.Cancel(this, name);

    internal void Forget(TimedRoutine routine) => routines?.Remove(routine);

    /// <summary>A method named through an object, as in <c>door.Open</c>, goes by the name that <c>nameof</c> gives.</summary>
    static string MethodName(string written)
    {
        foreach (char letter in written)
        {
            if (!char.IsLetterOrDigit(letter) && letter is not ('_' or '.'))
                return written;
        }
        return written[(written.LastIndexOf('.') + 1)..];
    }
}
