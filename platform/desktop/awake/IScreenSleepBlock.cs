namespace Desktop;

/// <summary>A system's way of keeping the screen saver and the display's power-off away.</summary>
public interface IScreenSleepBlock
{
    /// <summary>Starts keeping the screen on. A system that cannot says so once in the log, and the game plays on.</summary>
    void Hold();

    /// <summary>Called now and then while held, for systems that go on counting idle time all the same.</summary>
    void Refresh();

    void Release();
}
