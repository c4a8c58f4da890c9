namespace States;

/// <summary>When a timed event is delivered during one stay in its state.</summary>
public enum EventMode
{
    /// <summary>Once the state's time reaches the window, even if a long frame skips it.</summary>
    OneShot,

    /// <summary>At every tick inside the window.</summary>
    Between,

    /// <summary>Once in every loop.</summary>
    RepeatOnLoop,

    /// <summary>As <see cref="OneShot"/>; if the state is left before, its message is sent then.</summary>
    GuaranteedOneShot,

    /// <summary>The same, and armed again whenever the time falls back before the window.</summary>
    GuaranteedRepeat,
}
