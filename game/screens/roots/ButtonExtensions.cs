namespace Brennlow;

public static class ButtonExtensions
{
    /// <summary>A click for pad and keys, which could otherwise reach a button that is switched off.</summary>
    public static void ClickIfShown(this UiButton? button)
    {
        if (button is { IsRunning: true })
            button.Click();
    }
}
