namespace Services;

/// <summary>Stretches its rectangle over the part of the screen that nothing covers, which in a window is all of it.</summary>
public sealed class SafeAreaFitter : UiComponent
{
    public static SimulatedDevice Simulated { get; set; }

    /// <summary>As shares of the screen.</summary>
    public static Rect SafeArea =>
        Simulated switch
        {
            SimulatedDevice.NotchedPhone => new(0.055f, 0.055f, 0.89f, 0.945f),
            SimulatedDevice.PinholePhone => new(0.05f, 0, 0.95f, 1),
            SimulatedDevice.Television => new(0.05f, 0.05f, 0.9f, 0.9f),
            _ => new(0, 0, 1, 1),
        };

    protected override void OnLateFrame() => (Rect.AnchorMin, Rect.AnchorMax) = (SafeArea.Min, SafeArea.Max);

    [ClearedAtShutdown]
    static void Clear() => Simulated = SimulatedDevice.None;
}
