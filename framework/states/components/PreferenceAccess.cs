namespace States;

/// <summary>The type of <see cref="Torvane.Preferences"/>; it holds no preference.</summary>
public sealed class PreferenceAccess;
