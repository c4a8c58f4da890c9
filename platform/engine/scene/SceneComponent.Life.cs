namespace Engine;

public abstract partial class SceneComponent
{
    internal readonly ComponentKind kind;

    /// <summary>Its index in each roster that its kind belongs to.</summary>
    internal readonly int[] seats;

    bool listed;
    bool created;
    bool switchedOn;
    bool started;
    bool inPasses;
    bool resting;
    bool ended;

    internal override bool IsGone => ended && !Owner.components.Contains(this) || Owner.removed;

    /// <summary>Makes the component findable, or no longer so, ahead of its callbacks.</summary>
    internal void RefreshListing()
    {
        if (listed == IsRunning)
            return;
        listed = !listed;
        kind.SetListed(this, listed);
    }

    /// <summary>Runs whichever callbacks are owed. Any of them may switch things and so come back in here.</summary>
    internal void Refresh()
    {
        RefreshListing();
        if (!created && Owner.IsLive && !ended)
        {
            created = true;
            Run(Callback.Created);
        }

        if (switchedOn == IsRunning)
            return;
        switchedOn = !switchedOn;
        if (switchedOn)
        {
            FramePasses.Invite(this);
            Run(Callback.SwitchedOn);
        }
        else
        {
            resting = false;
            SetInPasses(false);
            Run(Callback.SwitchedOff);
        }
    }

    /// <summary>
    /// Takes a component with nothing to do out of the per-frame callbacks until <see cref="RejoinFrames"/> or its next
    /// switch-on: in a crowd, a visit to an idle component costs a trip to memory all the same.
    /// </summary>
    protected void LeaveFrames()
    {
        if (!inPasses)
            return;
        resting = true;
        SetInPasses(false);
    }

    /// <summary>Brings a component that left the per-frame callbacks back into them, behind those of its order.</summary>
    protected void RejoinFrames()
    {
        if (!resting)
            return;
        resting = false;
        SetInPasses(true);
    }

    internal void JoinPasses()
    {
        if (switchedOn && !started)
        {
            started = true;
            Run(Callback.FirstFrame);
        }
        SetInPasses(switchedOn);
    }

    internal void End()
    {
        if (ended)
            return;
        ended = true;
        Refresh();
        if (created)
            Run(Callback.Removed);
        StopAllRoutines();
    }

    internal void Run(Callback callback)
    {
        try
        {
            Dispatch(callback);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    void SetInPasses(bool wanted)
    {
        if (inPasses == wanted)
            return;
        inPasses = wanted;
        kind.SetInPasses(this, wanted);
    }

    void Dispatch(Callback callback)
    {
        switch (callback)
        {
            case Callback.Created:
                OnCreated();
                break;
            case Callback.SwitchedOn:
                OnSwitchedOn();
                break;
            case Callback.FirstFrame:
                OnFirstFrame();
                break;
            case Callback.PhysicsStep:
                OnPhysicsStep();
                break;
            case Callback.Frame:
                OnFrame();
                break;
            case Callback.LateFrame:
                OnLateFrame();
                break;
            case Callback.SwitchedOff:
                OnSwitchedOff();
                break;
            case Callback.Removed:
                OnRemoved();
                break;
            case Callback.AppPause or Callback.AppResume:
                OnAppPause(callback == Callback.AppPause);
                break;
            case Callback.AppQuit:
                OnAppQuit();
                break;
        }
    }
}
