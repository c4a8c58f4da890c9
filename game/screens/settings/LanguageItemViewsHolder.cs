/*
 * Looks up a row's toggle and label in CollectViews, then fills them from a model in UpdateView.
 */
namespace Brennlow;

/// <summary>The parts of one row of the language list.</summary>
public sealed class LanguageItemViewsHolder : ItemViewsHolder
{
    UiText? language;

    public ViewToggle? toggle { get; private set; }

    public override void CollectViews()
    {
        base.CollectViews();
        toggle = Root.Get<ViewToggle>();
        language = Root.Node.FindChild("Language")?.Get<UiText>();
    }

    public void UpdateView(LanguageItemModel model)
    {
        language?.Text = model.title;
        // Compared with the localizer, not read from isToggle, so the mark does not depend on
        // UpdateToggles having run.
        toggle?.SetSilently(model.title == Localizer.CurrentLanguage);
    }
}
