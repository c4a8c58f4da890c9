namespace States;

/// <summary>A value for a float parameter to glide towards.</summary>
/// <param name="damping">The damping time in seconds.</param>
/// <param name="deltaTime">The time to glide for; 0 means this frame's.</param>
public readonly record struct FloatDamping(float value, float damping, float deltaTime = 0);
