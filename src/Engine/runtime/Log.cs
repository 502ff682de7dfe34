namespace Morvane.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The engine's log. The host decides where the lines go.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    /// <summary>Errors logged since the runtime started.</summary>
    public static int ErrorCount { get; private set; }

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message)
    {
        ErrorCount++;
        Written?.Invoke(LogLevel.Error, message);
    }

    internal static void Reset() => ErrorCount = 0;
}
