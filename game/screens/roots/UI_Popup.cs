/*
 * Clicks a popup's yes button on A and its no button on B. It follows the events of a Popup, not
 * of a View, so input counts from the end of showing to the start of hiding.
 */
namespace Brennlow;

/// <summary>Lets pad and keys answer a popup.</summary>
public sealed class UI_Popup : UI_Parent
{
    public ViewButton? yesButton;
    public ViewButton? noButton;

    Popup? uiPopup;

    protected override void OnCreated()
    {
        CenterOnParent();
        uiPopup = Get<Popup>();
        uiPopup?.ShowFinished += OnInAnimationsEnd;
        uiPopup?.HideStarted += OnOutAnimationsStart;
    }

    protected override void OnFrame()
    {
        // The base version stops input while any popup is current, which would shut out this one.
        if (isEnabled)
            UpdateControl();
    }

    protected override void UpdateControl()
    {
        if (inputPlayer.WasPressed("A") && yesButton is { IsRunning: true })
            yesButton.Click();
        if (inputPlayer.WasPressed("B"))
            noButton?.Click();
    }
}
