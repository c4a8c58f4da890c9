namespace Brennlow;

/// <summary>Asks for consent to the terms of use and the privacy policy, each of which can be read first.</summary>
public sealed class Panel_Agree : SceneComponent
{
    public ViewToggle? terms;
    public ViewToggle? privacy;
    public ViewButton? confirm;

    /// <summary>
    /// The maker's web pages of the two, opened in the browser instead of the pages below when given. Only an
    /// https address is opened.
    /// </summary>
    public string termsAddress = "";

    public string privacyAddress = "";

    /// <summary>The two as they ship with the game, read on a page of its own.</summary>
    public Panel_Document? termsPage;

    public Panel_Document? privacyPage;
    public ViewButton? termsLink;
    public ViewButton? privacyLink;

    Selectable? selectedButton;

    public bool isShow { get; private set; }

    public void OnShow()
    {
        terms?.IsOn = false;
        privacy?.IsOn = false;
        termsLink?.Owner.IsOn = termsAddress is not "" || termsPage is not null;
        privacyLink?.Owner.IsOn = privacyAddress is not "" || privacyPage is not null;
        confirm?.Interactable = false;
        SelectButton(terms);
        isShow = true;
    }

    public void OnHide() => isShow = false;

    public void OnToggle(bool value) =>
        confirm?.Interactable = terms is { IsOn: true } && privacy is { IsOn: true };

    public void OnDetailTerms() => Read(termsAddress, termsPage);

    public void OnDetailPrivacy() => Read(privacyAddress, privacyPage);

    public void UpdateControl(InputPlayer input)
    {
        if (OpenPage is { } page)
        {
            page.UpdateControl(input);
            return;
        }

        SelectButton(selectedButton?.Neighbour(input.UprightMove()));
        if (input.WasPressed("A") && selectedButton == confirm)
            confirm.ClickIfShown();
        else if (input.WasPressed("X"))
            (selectedButton as ViewToggle)?.Click();
        else if (input.WasPressed("Y") && selectedButton != confirm)
            (selectedButton == terms ? termsLink : privacyLink).ClickIfShown();
    }

    Panel_Document? OpenPage =>
        termsPage is { IsOpen: true } ? termsPage
        : privacyPage is { IsOpen: true } ? privacyPage
        : null;

    protected override void OnCreated()
    {
        foreach (ViewToggle? toggle in (ViewToggle?[])[terms, privacy])
        {
            toggle?.Clicked += () => SelectButton(toggle);
            toggle?.ValueChanged += OnToggle;
        }
        foreach (Panel_Document? page in (Panel_Document?[])[termsPage, privacyPage])
            page?.Closed += () => selectedButton?.Select();
    }

    void Read(string address, Panel_Document? page)
    {
        if (address is not "")
            Runtime.Host.OpenAddress(address);
        else if (OpenPage is null)
            page?.Open();
    }

    void SelectButton(Selectable? control)
    {
        control?.Select();
        selectedButton = control ?? selectedButton;
    }
}
