namespace Playtest;

public partial class ScriptedGame
{
    /// <summary>What the player works the menus with.</summary>
    public DeviceKind Device { get; set; } = DeviceKind.Mouse;

    public bool UsesPointer => Device is DeviceKind.Mouse or DeviceKind.Touch;

    /// <summary>Works a button once it can be reached: by pointing at it, or with the action on its prompt.</summary>
    public void Use(string button, string action = "A") => Use(AwaitButton(button), action);

    public void Use(Vec2 point, string action = "A")
    {
        if (Device == DeviceKind.Mouse)
            Click(point);
        else if (Device == DeviceKind.Touch)
            Tap(point);
        else
            Press(action);
    }

    public void Press(string action, bool negative = false) => Press(KeyOf(action, negative));

    /// <summary>The first pad button or key of an action, whichever the player holds.</summary>
    public Key KeyOf(string action, bool negative = false)
    {
        ActionBinding binding = Assets.Require<ActionMap>("Controls").Actions[action];
        bool pad = Device == DeviceKind.Pad;
        return (negative ? binding.Negative : binding.Keys).First(key => $"{key}".StartsWith("Pad") == pad);
    }

    /// <summary>Brings the focus to a button: by pointing at it, or by pushing along an axis until it is there.</summary>
    public void Pick(string button, string axis = "Move Horizontal")
    {
        const int LongestRow = 8;
        if (UsesPointer)
        {
            Use(button);
            return;
        }

        UiButton? wanted = Canvases.ObjectAt(AwaitButton(button))?.GetAbove<UiButton>();
        for (int pushes = 0; Selectable.Focused != wanted; pushes++)
        {
            if (pushes == LongestRow)
                throw new InvalidOperationException($"the focus does not come to '{button}'");
            Press(axis, negative: true);
        }
    }

    /// <summary>Answers the question that is up, and waits for it to close.</summary>
    public void Answer(bool yes)
    {
        Use(yes ? "Yes" : "No", yes ? "A" : "B");
        Popup? question = ViewSystem.CurrentPopup;
        RunUntil(() => !question.Exists(), seconds: 2);
    }

    public void ChooseFromHome(string entry)
    {
        Pick(entry, "Move Vertical");
        if (!UsesPointer)
            Press("A");
    }

    /// <summary>From launch to the home screen's menu.</summary>
    public void BootToHome()
    {
        Open("Boot");
        Use("Login");
        AwaitButton("NewGame");
    }

    /// <summary>From the home screen's menu to the first frame of floor 1.</summary>
    public void StartNewGame(
        Character hero = Character.Wizard,
        Difficulty difficulty = Difficulty.Normal,
        int slot = 0
    )
    {
        ChooseFromHome("NewGame");
        foreach (string card in (string[])[$"{hero}", $"{difficulty}", $"Slot{slot + 1}"])
        {
            Pick(card);
            Use("Choose");
        }
        Answer(yes: true);
        AwaitFloor();
    }

    /// <summary>From the home screen's menu to the first frame of the saved floor.</summary>
    public void ContinueGame()
    {
        ChooseFromHome("Continue");
        AwaitFloor();
    }

    /// <summary>Waits for the loading screen to come and go.</summary>
    public void AwaitFloor()
    {
        const float Patience = 15;
        if (
            !RunUntil(() => Scenes.Current == "Loading", Patience)
            || !RunUntil(() => Scenes.Current != "Loading", Patience)
        )
            throw new InvalidOperationException($"no floor follows the scene {Scenes.Current}");
    }
}
