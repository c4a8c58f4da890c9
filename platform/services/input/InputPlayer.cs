/*
 * Answers what one player is doing with named actions, from one state per action in an ActionMap.
 * Update reads each binding once and passes the value to both buttons; the public queries only
 * look up that stored result. SpendPresses goes over the same states to use up their presses.
 */
namespace Services;

/// <summary>One player's actions. Each is an axis and also two buttons, one for either direction.</summary>
public sealed class InputPlayer
{
    readonly Dictionary<string, ActionState> actions;

    internal InputPlayer(ActionMap map) =>
        actions = map.Actions.ToDictionary(action => action.Key, action => new ActionState(action.Value));

    /// <summary>Off, it silences the actions that are <see cref="ActionBinding.PlayOnly"/>; menus keep theirs.</summary>
    public bool Enabled { get; set; } = true;

    public Vec2 MousePosition => Input.MousePosition;

    public float Axis(string action) => Find(action).Value;

    public Vec2 Axis(string horizontal, string vertical) => new(Axis(horizontal), Axis(vertical));

    public bool IsHeld(string action) => Find(action).Positive.Held;

    public bool WasPressed(string action) => Find(action).Positive.Pressed;

    public bool WasReleased(string action) => Find(action).Positive.Released;

    public bool IsNegativeHeld(string action) => Find(action).Negative.Held;

    public bool WasNegativePressed(string action) => Find(action).Negative.Pressed;

    public bool WasNegativeReleased(string action) => Find(action).Negative.Released;

    /// <summary>
    /// Runs while Enabled is false too, since only Find applies that flag, so the states stay
    /// current for when it is set again.
    /// </summary>
    internal void Update()
    {
        foreach (ActionState state in actions.Values)
        {
            state.Value = state.Binding.Read();
            state.Positive.Update(state.Value);
            // Negated, so a value of -1 reaches this button as 1 and the positive one as -1.
            state.Negative.Update(-state.Value);
        }
    }

    internal void SpendPresses()
    {
        foreach (ActionState state in actions.Values)
        {
            state.Positive.SpendPress();
            state.Negative.SpendPress();
        }
    }

    ActionState Find(string action)
    {
        if (!actions.TryGetValue(action, out ActionState? state))
            throw new ArgumentException($"there is no action '{action}'", nameof(action));
        return Enabled || !state.Binding.PlayOnly ? state : ActionState.AtRest;
    }

    sealed class ActionState(ActionBinding binding)
    {
        /// <summary>
        /// Stands in for silenced actions. It is in no player's dictionary, so Update never touches
        /// it and its Value stays 0.
        /// </summary>
        public static readonly ActionState AtRest = new(new ActionBinding());

        public float Value;
        public ActionButton Positive;
        public ActionButton Negative;

        public ActionBinding Binding => binding;
    }
}
