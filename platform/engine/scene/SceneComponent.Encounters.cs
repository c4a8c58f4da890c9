namespace Engine;

public abstract partial class SceneComponent
{
    /// <summary>A shape of this object and another, at least one of them a trigger, have come to overlap.</summary>
    protected virtual void OnOverlapBegin(HitShape other) { }

    /// <summary>They have moved apart. A shape that is switched off leaves without this.</summary>
    protected virtual void OnOverlapEnd(HitShape other) { }

    /// <summary>A solid shape of this object has come to touch another solid shape.</summary>
    protected virtual void OnContactBegin(HitShape other) { }

    internal void Meet(HitShape other, bool isOverlap, bool beginning)
    {
        if (!IsRunning)
            return;

        try
        {
            if (!isOverlap)
                OnContactBegin(other);
            else if (beginning)
                OnOverlapBegin(other);
            else
                OnOverlapEnd(other);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
