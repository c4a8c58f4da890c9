namespace Services;

/// <summary>A panel of buttons for whoever is working on the game. Backquote, or a swipe from the top, toggles it.</summary>
[RunOrder(RunOrderAttribute.Service)]
public sealed class DeveloperConsole : SceneComponent
{
    const int LargeStep = 10;

    /// <summary>The share of the window's height above which its swipe begins.</summary>
    const float TopEdge = 0.92f;

    readonly List<(object Owner, WorldObject Row)> rows = [];

    /// <summary>The parent of the rows, switched on while the console is open.</summary>
    public WorldObject? Panel { get; set; }

    /// <summary>A button with a text.</summary>
    public ObjectTemplate? ActionRow { get; set; }

    /// <summary>A child "Value" with a text, and the buttons "Less" and "More". Shift makes them step by ten.</summary>
    public ObjectTemplate? VariableRow { get; set; }

    /// <summary>Takes the scene's console away, so that players never meet it.</summary>
    public static void Dismantle() => World.Find<DeveloperConsole>()?.Owner.DestroyNow();

    public void Offer(object owner, string label, Action action)
    {
        WorldObject? row = AddRow(owner, ActionRow, label);
        row?.GetBelow<UiText>()?.Text = label;
        row?.Require<UiButton>().Clicked += action;
    }

    public void Offer(object owner, ConsoleVariable variable)
    {
        SpatialNode? row = AddRow(owner, VariableRow, variable.Name)?.Node;
        row?.FindBelow("Less")?.Require<UiButton>().Clicked += () => Step(-1);
        row?.FindBelow("More")?.Require<UiButton>().Clicked += () => Step(1);
        Step(0);

        void Step(int direction)
        {
            variable.Value += direction * (Input.IsHeld(Key.LeftShift) ? LargeStep : 1);
            row?.FindBelow("Value")?.Require<UiText>().Text = variable.ToString();
        }
    }

    /// <summary>Removes everything that an owner has offered.</summary>
    public void Withdraw(object owner)
    {
        foreach (var entry in rows.FindAll(entry => entry.Owner == owner))
        {
            entry.Row.Destroy();
            rows.Remove(entry);
        }
    }

    protected override void OnCreated() => Get<TouchDetector>()?.Swiped += OnSwiped;

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Backquote))
            Panel?.IsOn ^= true;
    }

    void OnSwiped(Vec2 from, Vec2 to)
    {
        if (from.Y > TopEdge * Display.Height)
            Panel?.IsOn ^= true;
    }

    WorldObject? AddRow(object owner, ObjectTemplate? template, string name)
    {
        if (Panel is null || template?.Instantiate(Panel.Node) is not { } row)
            return null;

        row.Name = name;
        rows.Add((owner, row));
        return row;
    }
}
