namespace States;

/// <summary>Which objects hear a timed event's message.</summary>
public enum SendMode
{
    NoMessage,
    SendMessage,

    /// <summary>The receiver's object and all above it.</summary>
    SendUpwards,

    /// <summary>The receiver's object and all below it.</summary>
    Broadcast,
}
