namespace Brennlow;

/// <summary>Lets an input action work a button, provided that the button is there and switched on.</summary>
public static class ButtonActions
{
    public static void ClickOn(this InputPlayer input, string action, ViewButton? button)
    {
        if (input.WasPressed(action))
            button.ClickIfShown();
    }

    public static void ClickIfShown(this ViewButton? button)
    {
        if (button is { IsRunning: true })
            button.Click();
    }

    /// <summary>Keeps the button down for as long as the action is.</summary>
    public static void HoldOn(this InputPlayer input, string action, ViewButton? button)
    {
        if (button is not { IsRunning: true })
            return;
        if (input.WasPressed(action))
            button.Press();
        if (input.WasReleased(action))
            button.Release();
    }
}
