namespace Brennlow;

public partial class MainUI
{
    /// <summary>Asks a question, in texts that are translated already. A click while it opens only closes it.</summary>
    public static void ShowPopup_YesNo(
        string title,
        string message,
        bool enable_yesbutton,
        Action? onyes,
        Action? onno
    )
    {
        if (ViewSystem.QueuePopup("YesNo") is not { } popup)
        {
            Log.Error("cant find popup yes no");
            return;
        }

        foreach (ViewButton button in popup.GetAllBelow<ViewButton>(includeOff: true))
        {
            if (button.ButtonName == "Yes")
                button.Interactable = enable_yesbutton;
            Action? answer = button.ButtonName switch
            {
                "Yes" when enable_yesbutton => onyes,
                "No" => onno,
                _ => null,
            };
            button.Clicked += () => Log.Guard(popup.IsShown ? answer : null);
        }
        Prepare(popup, title, message);
    }

    /// <param name="onconfirm">Runs once as the notice closes, whatever closes it.</param>
    public static void ShowPopup_Notice(string message, Action? onconfirm)
    {
        if (ViewSystem.QueuePopup("Notice") is not { } popup)
        {
            Log.Error("cant find popup notice");
            return;
        }

        popup.HideStarted += onconfirm;
        Prepare(popup, Localizer.Translate("Notice"), message);
    }

    public static void PlayAgain() =>
        Confirm("Ask_PlayAgain", "Yes_ThisFloor", () => GameMgr.Instance?.GotoDungeon(0, rollback: false));

    public static void GoDown()
    {
        Confirm("Ask_GoDown", "Yes_GoDown", () => Instance?.ShowAD(force: true, when_fail: true, OnWatched));

        static void OnWatched(bool success)
        {
            if (success)
                GameMgr.Instance?.GoDownDungeon();
        }
    }

    public static void ExitToMainMenu()
    {
        Confirm("Ask_ExitToMainMenu", "Yes_ExitToMainMenu", Exit);

        static void Exit()
        {
            if (GameCore.IsInitialized)
                GameMgr.Instance?.EndGame();
            else
                Log.Info("OnExitToMainMenu");
        }
    }

    /// <summary>Asks a question, given by its terms, to which only a yes matters.</summary>
    public static void Confirm(string titleTerm, string messageTerm, Action onyes) =>
        ShowPopup_YesNo(Localizer.Translate(titleTerm), Localizer.Translate(messageTerm), true, onyes, null);

    /// <summary>Writes its texts and makes every button close it, after whatever that button does already.</summary>
    static void Prepare(Popup popup, string title, string message)
    {
        Utils.FindRecursively(popup.Node, "Title")?.Get<UiText>()?.Text = title;
        Utils.FindRecursively(popup.Node, "Message")?.Get<UiText>()?.Text = message;
        foreach (ViewButton button in popup.GetAllBelow<ViewButton>(includeOff: true))
            button.Clicked += popup.Hide;
    }
}
