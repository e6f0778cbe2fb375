namespace Tessaly.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>One line of the log. <paramref name="Exception"/> is set when the line reports one that was caught.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public override string ToString() => Exception is null ? $"[{Level}] {Message}" : $"[{Level}] {Message}\n{Exception}";
}

/// <summary>The log. It keeps nothing: the host decides where lines go. Any thread may write.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    /// <summary>Lines below this level are dropped before anyone hears of them.</summary>
    public static LogLevel Lowest { get; set; } = LogLevel.Info;

    public static void Info(string message) => Write(new(LogLevel.Info, message));

    public static void Warning(string message) => Write(new(LogLevel.Warning, message));

    public static void Error(string message) => Write(new(LogLevel.Error, message));

    public static void Exception(Exception exception, SceneObject? source = null) =>
        Write(new(LogLevel.Error, source is null ? exception.Message : $"{source.Path}: {exception.Message}", exception));

    /// <summary>Runs a callback; if it throws, logs that and carries on.</summary>
    public static void Guard(Action action, SceneObject? source = null) => Guard(static action => action(), action, source);

    /// <inheritdoc cref="Guard(Action, SceneObject?)"/>
    public static void Guard<T>(Action<T> action, T argument, SceneObject? source = null)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Exception(exception, source);
        }
    }

    internal static void Reset() => Lowest = LogLevel.Info;

    static void Write(LogEntry entry)
    {
        if (entry.Level >= Lowest)
            Written?.Invoke(entry);
    }
}
