namespace Services;

/// <summary>Keeps the text on its object in the current language. Code may write over it in between.</summary>
[Shorthand(nameof(Term))]
[RunOrder(RunOrderAttribute.Service)]
public sealed class LocalizedText : SceneComponent
{
    string shownIn = "";

    /// <summary>Empty leaves the text alone.</summary>
    public string Term
    {
        get;
        set
        {
            field = value;
            if (Owner.IsLive)
                Show();
        }
    } = "";

    /// <summary>Takes a term that code writes into the text as its <see cref="Term"/>.</summary>
    public bool FollowsText { get; set; }

    protected override void OnSwitchedOn()
    {
        Localizer.LanguageChanged += Show;
        if (shownIn != Localizer.CurrentLanguage)
            Show();
    }

    protected override void OnSwitchedOff() => Localizer.LanguageChanged -= Show;

    protected override void OnLateFrame()
    {
        if (FollowsText && Require<UiText>().Text is var written && Localizer.HasTerm(written))
            Term = written;
    }

    void Show()
    {
        if (Term is "")
            return;
        shownIn = Localizer.CurrentLanguage;
        Require<UiText>().Text = Localizer.Translate(Term);
    }
}
