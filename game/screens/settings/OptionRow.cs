namespace Brennlow;

/// <summary>A row of the settings: a toggle for each value, and a button that steps from one to the next.</summary>
sealed class OptionRow<T>
    where T : struct
{
    readonly (ViewToggle? Toggle, T Value)[] choices;
    readonly Action<T> store;

    /// <param name="next">The value that a click of the row's button chooses.</param>
    /// <param name="focus">Given the row's button whenever the row is used.</param>
    /// <param name="named">The values by the names of their toggles.</param>
    public OptionRow(
        WorldObject? row,
        Action<T> store,
        Func<T> next,
        Action<Selectable?> focus,
        (string Name, T Value)[] named
    )
    {
        this.store = store;
        choices = [.. named.Select(choice => (row?.Part(choice.Name)?.Get<ViewToggle>(), choice.Value))];
        Button = row?.GetBelow<ViewButton>();

        Button?.Clicked += () => Choose(next());
        foreach (var (toggle, value) in choices)
            toggle?.Clicked += () => Choose(value);

        void Choose(T value)
        {
            focus(Button);
            Set(value);
        }
    }

    public ViewButton? Button { get; }

    /// <summary>Shows and stores a value, unless the row lacks one of its toggles.</summary>
    public void Set(T chosen)
    {
        if (choices.Any(choice => choice.Toggle is null))
            return;
        foreach (var (toggle, value) in choices)
            toggle?.IsOn = value.Equals(chosen);
        store(chosen);
    }
}
