using System.Text.RegularExpressions;

namespace Tests;

/// <summary>Base of the tests of the character menu, which stands open on a paused floor without other screens.</summary>
public abstract class MenuTest : ProfileTest
{
    protected readonly UI_Character menu;

    protected MenuTest()
    {
        game.Write(
            "UI/GameUI.yaml",
            """
            Canvas:
            GameUI:
            ScreenFlow: { states: { Menu: { show: Character, buttons: { Back: Play } }, Play: ~ } }
            children: { Character: { extends: UI/Floor/Character } }
            """
        );
        StartRun();
        game.Open("Cellars");
        Clock.TimeScale = 0;
        menu = World.Find<UI_Character>()!;
        menu.Init(null, null);
        Settle();
    }

    /// <summary>Lets views, scrolls and collapsing cells come to rest.</summary>
    protected void Settle() => game.Run(0.45f);

    /// <summary>A label's text, with its highlighted words in square brackets.</summary>
    protected static string Bracketed(UiText label) =>
        Regex.Replace(label.Text, "<color=#FFEB04>(.*?)</color>", "[$1]");

    protected string Text(string path) => Bracketed(Part(path).GetBelow<UiText>()!);

    protected WorldObject Part(string path) =>
        path.Split('/').Aggregate(menu.Owner, (whole, name) => whole.Part(name)!);

    protected bool IsUsable(string button) =>
        Part(button).Require<ViewButton>() is { IsRunning: true, IsUsable: true };

    protected void OpenTab(string tab)
    {
        game.Click(tab + "Tab");
        Settle();
    }

    protected void Push(params Key[] keys)
    {
        foreach (Key key in keys)
        {
            game.Press(key);
            game.Run(0.15f);
        }
    }
}
