namespace Engine;

/// <summary>How a value travels to a key from the one before.</summary>
enum KeyEase
{
    Smooth,
    Linear,

    /// <summary>Gathers speed, like a blow or a fall.</summary>
    In,

    /// <summary>Starts at full speed, like a recoil.</summary>
    Out,

    /// <summary>Starts at full speed, goes too far and settles.</summary>
    Back,

    /// <summary>Jumps when the key is reached.</summary>
    Step,
}
