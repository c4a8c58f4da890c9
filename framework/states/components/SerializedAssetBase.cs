namespace States;

/// <summary>A data asset that can be put in and out of use, and tells its first use from later ones.</summary>
public abstract class SerializedAssetBase<T> : SwitchedAsset
    where T : SerializedAssetBase<T>, new()
{
    bool constructed;

    /// <summary>An asset is switched on once it is read or made.</summary>
    [Transient]
    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;

            if (!value)
                OnUnloaded();
            else if (constructed)
                OnLoaded();
            else
            {
                constructed = true;
                OnConstruct();
            }
        }
    }

    public static T Create() => new() { IsOn = true };

    private protected sealed override void SwitchOn() => IsOn = true;

    /// <summary>At the first switch-on.</summary>
    protected virtual void OnConstruct() { }

    /// <summary>At every switch-on but the first.</summary>
    protected new virtual void OnLoaded() { }

    /// <summary>At every switch-off.</summary>
    protected virtual void OnUnloaded() { }
}
