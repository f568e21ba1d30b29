namespace Vardelune.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The engine's debug log. The host decides where lines go; tests collect errors.</summary>
public static class Log
{
    [ThreadStatic]
    static Action<LogLevel, string>? t_sink;

    /// <summary>Receives every line of this thread; the default writes to standard error.</summary>
    /// <remarks>Per thread, like the world itself, so tests running side by side each hear only their own lines.</remarks>
    public static Action<LogLevel, string> Sink
    {
        get => t_sink ?? DefaultSink;
        set => t_sink = value;
    }

    public static void Info(string message) => Sink(LogLevel.Info, message);

    public static void Warning(string message) => Sink(LogLevel.Warning, message);

    public static void Error(string message) => Sink(LogLevel.Error, message);

    static void DefaultSink(LogLevel level, string message)
    {
        if (level != LogLevel.Info)
            System.Console.Error.WriteLine($"[{level}] {message}");
    }
}
