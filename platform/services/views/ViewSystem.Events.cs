namespace Services;

public static partial class ViewSystem
{
    static readonly Queue<(string Name, bool IsButton)> signals = [];
    static int holds;

    /// <summary>Raised for every UI event as it is sent, whether or not the flow has a use for it.</summary>
    public static event Action<string>? EventSent;

    /// <summary>Tells the screen flow. From inside a view's notification, that happens when it is over.</summary>
    public static void SendEvent(string name)
    {
        using var hold = HoldEvents();
        signals.Enqueue((name, false));
        EventSent?.Invoke(name);
    }

    internal static void ReportClick(ViewButton button)
    {
        using var hold = HoldEvents();
        signals.Enqueue((button.ButtonName, true));
    }

    internal static Hold HoldEvents()
    {
        holds++;
        return default;
    }

    /// <summary>Events wait until the last of these has been disposed of.</summary>
    internal readonly struct Hold : IDisposable
    {
        public void Dispose()
        {
            try
            {
                while (holds == 1 && signals.TryDequeue(out var signal))
                {
                    foreach (ScreenFlow flow in World.Each<ScreenFlow>())
                        flow.Hear(signal.Name, signal.IsButton);
                }
            }
            finally
            {
                holds--;
            }
        }
    }
}
