/*
 * Runs the language row of the settings: a button that opens and closes a list, and the choice
 * made from it. Opening sets curContents to SelectLanguage, which sends input to
 * ControlLanguageList; closing sets it back to None. A click on a list row and a press of A both
 * end in OnSelectLanguage, which stores the language, refreshes the marks and closes the list.
 */
namespace Brennlow;

public sealed partial class Panel_Setting
{
    ViewButton? selectLanguageButton;
    ScrollViewList? languageList;

    public void OnSelectLanguage(WorldObject row)
    {
        if (row.GetBelow<UiText>() is not { } name)
            return;
        // The label's text serves as the key: it was written from the model's title, which comes
        // from Localizer.Languages.
        UpdateSelectLanguage(name.Text);
        OnHideLanguageList();
        AudioPlayer.Play(selectLanguageButton?.ClickSound ?? "");
    }

    public void UpdateSelectLanguage(string language)
    {
        SetLanguage(language);
        UpdateToggles();
    }

    void InitLanguageRow()
    {
        selectLanguageButton = selectLanguage?.GetBelow<ViewButton>();
        languageList = selectLanguage?.GetBelow<ScrollViewList>(includeOff: true);
        if (languageList is not { } list)
            return;

        list.Owner.Part("Template")?.IsOn = false;
        list.Owner.IsOn = false;
        list.RowClicked += OnSelectLanguage;
        selectLanguageButton?.Clicked += () =>
        {
            if (list.Owner.IsOn)
                OnHideLanguageList();
            else
                OnShowLanguageList(list);
        };
    }

    void ControlLanguageList(InputPlayer input)
    {
        if (input.UprightMove() is not Direction.None and var move)
            languageList?.NavigateItems(move);
        if (input.WasPressed("B") || Input.WasReleased(Key.Escape))
            OnHideLanguageList();
    }

    void SetLanguage(string language)
    {
        OptionMgr.SetLanguage(language);
        // Read back from the localizer, so the button shows the language in force even if that is
        // not the one asked for.
        selectLanguageButton?.GetBelow<UiText>()?.Text = Localizer.CurrentLanguage;
    }

    void OnShowLanguageList(ScrollViewList list)
    {
        SelectButton(selectLanguageButton);
        list.Owner.IsOn = true;
        // The models are added on the first opening only; a second pass would list each language
        // twice.
        if (!list.IsInitialized)
        {
            list.Init();
            foreach (string language in Localizer.Languages)
                list.Data.Add(new LanguageItemModel { title = language });
        }
        // Choosing the current language again changes nothing but brings the marks, the focus and
        // the scroll position up to date.
        UpdateSelectLanguage(Localizer.CurrentLanguage);
        curContents = Contents.SelectLanguage;
    }

    void OnHideLanguageList()
    {
        SelectButton(selectLanguageButton);
        languageList?.Owner.IsOn = false;
        curContents = Contents.None;
    }

    void UpdateToggles()
    {
        // Before the first opening there are no rows to mark.
        if (languageList is not { IsInitialized: true } list)
            return;

        // The focus falls to the first row if no title matches the current language.
        list.curItemIndex = 0;
        for (int i = 0; i < list.Data.Count; i++)
        {
            list.Data[i].isToggle = list.Data[i].title == Localizer.CurrentLanguage;
            if (list.Data[i].isToggle)
                list.curItemIndex = i;
        }
        list.Data.NotifyChanged();
        list.ScrollToCurItem();
    }
}
