namespace Engine;

/// <summary>The engine log. It prints nothing itself: whoever hosts the game listens.</summary>
public static class Log
{
    /// <summary>Hears every line, also while the log is not <see cref="Enabled"/>.</summary>
    public static event Action<LogLevel, string>? Written;

    /// <summary>Whether the game wants its lines printed.</summary>
    public static bool Enabled { get; set; } = true;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Exception(Exception exception, object? source = null)
    {
        string text = exception is ContentException ? exception.Message : exception.ToString();
        Written?.Invoke(LogLevel.Exception, source is null ? text : $"{source}: {text}");
    }

    /// <summary>Runs somebody else's code, reporting an exception instead of passing it on.</summary>
    public static void Guard(Action? action, object? source = null)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception, source);
        }
    }

    [ClearedAtShutdown]
    static void Clear()
    {
        Written = null;
        Enabled = true;
    }
}
