namespace States;

/// <summary>Reaches the nearest <see cref="StateController"/> at or above a component.</summary>
public static class StateControllerHelper
{
    /// <summary>Says whether there was a controller.</summary>
    public static bool SetState(this Entity component, string state)
    {
        StateController? controller = component.FirstAncestorOfType<StateController>();
        controller?.SetState(state);
        return controller is not null;
    }

    public static string? GetState(this Entity component) =>
        component.FirstAncestorOfType<StateController>() is { } controller ? controller.state : "Nothing";
}
