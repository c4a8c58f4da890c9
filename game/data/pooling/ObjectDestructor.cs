namespace Brennlow;

/// <summary>Sends its object back to its pool a fixed time after each switch-on.</summary>
public sealed class ObjectDestructor : SceneComponent
{
    public float timeOut = 1;

    Action DestroyLater => field ??= DestroyNow;

    public void SetTimeout(float time)
    {
        timeOut = time;
        CancelScheduled(nameof(DestroyNow));
        Schedule(DestroyLater, timeOut, nameof(DestroyNow));
    }

    public void DestroyNow() => ObjectPoolManager.Unspawn(Owner);

    protected override void OnSwitchedOn() => SetTimeout(timeOut);

    protected override void OnSwitchedOff() => CancelScheduled(nameof(DestroyNow));
}
