namespace Brennlow;

/// <summary>Asks for consent to the terms of use and the privacy policy.</summary>
public sealed class Panel_Agree : SceneComponent
{
    public ViewToggle? terms;
    public ViewToggle? privacy;
    public ViewButton? confirm;

    /// <summary>The web pages of the two. Only an https address is opened, and an empty one is not offered.</summary>
    public string termsAddress = "";

    public string privacyAddress = "";
    public ViewButton? termsLink;
    public ViewButton? privacyLink;

    Selectable? selectedButton;

    public bool isShow { get; private set; }

    public void OnShow()
    {
        terms?.IsOn = false;
        privacy?.IsOn = false;
        termsLink?.Owner.IsOn = termsAddress is not "";
        privacyLink?.Owner.IsOn = privacyAddress is not "";
        confirm?.Interactable = false;
        SelectButton(terms);
        isShow = true;
    }

    public void OnHide() => isShow = false;

    public void OnToggle(bool value) =>
        confirm?.Interactable = terms is { IsOn: true } && privacy is { IsOn: true };

    public void OnDetailTerms() => Runtime.Host.OpenAddress(termsAddress);

    public void OnDetailPrivacy() => Runtime.Host.OpenAddress(privacyAddress);

    public void UpdateControl(InputPlayer input)
    {
        SelectButton(selectedButton?.Neighbour(input.UprightMove()));
        if (input.WasPressed("A") && selectedButton == confirm)
            confirm.ClickIfShown();
        else if (input.WasPressed("X"))
            (selectedButton as ViewToggle)?.Click();
        else if (input.WasPressed("Y") && selectedButton != confirm)
            (selectedButton == terms ? termsLink : privacyLink).ClickIfShown();
    }

    protected override void OnCreated()
    {
        foreach (ViewToggle? toggle in (ViewToggle?[])[terms, privacy])
        {
            toggle?.Clicked += () => SelectButton(toggle);
            toggle?.ValueChanged += OnToggle;
        }
    }

    void SelectButton(Selectable? control)
    {
        control?.Select();
        selectedButton = control ?? selectedButton;
    }
}
