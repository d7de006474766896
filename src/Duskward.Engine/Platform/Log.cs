namespace Duskward.Engine.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>One line of the log.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public override string ToString() => $"{Level}: {Exception?.ToString() ?? Message}";
}

/// <summary>The game's log. An error means a fault of ours: tests and tools fail on any.</summary>
public static class Log
{
    public static void Info(string message) => Write(new(LogLevel.Info, message));

    /// <summary>For trouble that the game expects and handles, such as a failed request.</summary>
    public static void Warning(string message) => Write(new(LogLevel.Warning, message));

    public static void Error(string message) => Write(new(LogLevel.Error, message));

    public static void Exception(Exception exception) => Write(new(LogLevel.Error, exception.Message, exception));

    /// <summary>Runs a callback; if it throws, logs that and carries on.</summary>
    public static void Guard(Action? callback) => Guard(static callback => callback?.Invoke(), callback);

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    static void Write(LogEntry entry)
    {
        if (Runtime.Exists)
            Runtime.Current.Options.Log?.Invoke(entry);
    }
}
