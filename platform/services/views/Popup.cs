namespace Services;

/// <summary>A view from the folder UI/Popups that takes its turn in front of everything, and is destroyed after it.</summary>
public sealed class Popup : View
{
    public const string Folder = "UI/Popups/";

    protected override bool BlocksWhileHiding => true;

    protected override void OnCreated()
    {
        base.OnCreated();
        HideStarted += Input.ConsumePresses;
        HideFinished += Leave;
    }

    void Leave()
    {
        Owner.Destroy();
        ViewSystem.Dismiss(this);
    }
}
