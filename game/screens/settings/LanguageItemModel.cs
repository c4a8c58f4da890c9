namespace Brennlow;

public sealed class LanguageItemModel
{
    /// <summary>Whether this is the current language.</summary>
    public bool isToggle;

    /// <summary>What the language calls itself.</summary>
    public string title = "";
}
