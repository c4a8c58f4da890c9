namespace Brennlow;

/// <summary>The title screen, where Korean players on Android are first asked for their consent.</summary>
public sealed class UI_Login : UI_Parent
{
    const string Category = nameof(LoginUI);
    const string ConsentView = "Agree";

    public ViewButton? loginButton;
    public Panel_Agree? panel_Agree;

    static bool NeedsConsent =>
        Runtime.Host.Platform == PlatformKind.Android
        && Localizer.CurrentLanguageCode == "ko"
        && !SaveMgr.LoadAgree();

    public void OnAgree()
    {
        ViewSystem.Hide(Category, ConsentView);
        panel_Agree?.OnHide();
        SaveMgr.SaveAgree(true);
        loginButton?.Interactable = true;
    }

    // A quick tap must not get past the consent panel in the moment before it opens.
    protected override void OnInAnimationStart() => loginButton?.Interactable = !NeedsConsent;

    protected override void OnInAnimationsEnd()
    {
        base.OnInAnimationsEnd();
        if (!NeedsConsent)
            return;
        ViewSystem.Show(Category, ConsentView);
        panel_Agree?.OnShow();
    }

    protected override void UpdateControl()
    {
        if (panel_Agree is { isShow: true })
            panel_Agree.UpdateControl(inputPlayer);
        else if (inputPlayer.WasPressed("A"))
            loginButton?.Click();
    }
}
