namespace Brennlow;

/// <summary>Tells the player when something could not be saved.</summary>
public sealed class SaveFailureNotice : SceneComponent
{
    /// <summary>A full disk fails several writes in a row, and one notice serves them all.</summary>
    const float QuietSeconds = 10;

    float nextNotice;
    bool owed;

    protected override void OnSwitchedOn() => SaveStore.WriteFailed += OnWriteFailed;

    protected override void OnSwitchedOff() => SaveStore.WriteFailed -= OnWriteFailed;

    // Not from inside the failed write: that may be in the middle of a scene's creation.
    protected override void OnFrame()
    {
        if (!owed)
            return;
        owed = false;
        nextNotice = Clock.RealTime + QuietSeconds;
        ToastMessageMgr.Instance?.AddToast(Localizer.Translate("Notice_SaveFailed"));
    }

    void OnWriteFailed(SaveFile file) => owed |= Clock.RealTime >= nextNotice;
}
