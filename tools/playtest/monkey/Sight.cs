/*
 * Names what the game shows right now as a path-like string, such as "Home", "Popup/" plus an
 * owner or "Floor/" plus a state, and lists the buttons that can be hit. Nothing is remembered
 * between calls: each one searches the world again, so an answer holds only until the game moves
 * on. WayOut compares the name with "Home", so a changed name changes what it waits for.
 */
namespace Playtest;

/// <summary>What is in front of the monkey.</summary>
public static class Sight
{
    /// <summary>The hero is alive on a floor that runs.</summary>
    public static bool IsPlaying => World.Find<GameMgr>() is { IsSuspended: false };

    /// <summary>The frontmost screen, panel or popup.</summary>
    public static string View
    {
        // The checks run from the top layer down and the first match wins, so a popup over the
        // home menu is told as the popup.
        get
        {
            if (ViewSystem.CurrentPopup is { } popup)
                return $"Popup/{popup.Owner.Name}";
            if (World.Find<Panel_Agree>() is { isShow: true })
                return "Login/Consent";
            if (World.Find<UI_Home>() is { } home)
                return home.curContents == UI_Home.Contents.None ? "Home" : $"Home/{home.curContents}";

            string? state = World.Find<ScreenFlow>()?.Current;
            // The arms are tried in order. A "Menu" state without a character menu falls through
            // to "Floor/Menu", and a destroyed hero turns "Play" into "Death/Play".
            return (World.Find<GameUI>(), state) switch
            {
                (null, null or "") => Scenes.Current,
                (null, _) => $"{Scenes.Current}/{state}",
                ({ ui_Character: { } menu }, "Menu") => $"Menu/{PanelOf(menu)}",
                (_, "Play" or "Shop") when GameControl.GetPlayer() is { destroyed: true } => $"Death/{state}",
                _ => $"Floor/{state}",
            };
        }
    }

    /// <summary>The buttons that a pointer can reach, each with its middle.</summary>
    public static List<(UiButton Button, Vec2 Point)> Buttons() =>
        [
            .. World
                .FindAll<UiButton>()
                .Select(button => (Button: button, Point: button.Rect.OnScreen.Center))
                .Where(each => Canvases.ObjectAt(each.Point)?.GetAbove<UiButton>() == each.Button),
        ];

    /// <summary>
    /// Equip counts as the grid only while Inven is the open tab.
    /// </summary>
    static string PanelOf(UI_Character menu) =>
        menu switch
        {
            {
                curContents: UI_Character.Contents.Inven,
                panel_Inven.curContents: Panel_Inven.Contents.Equip
            } => "Grid",
            { panel_Setting.curContents: Panel_Setting.Contents.SelectLanguage } => "Languages",
            _ => $"{menu.curContents}",
        };
}
