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
    /// <summary>Receives every line. The default writes to standard error.</summary>
    public static Action<LogLevel, string> Sink { get; set; } = DefaultSink;

    public static void Info(string message) => Sink(LogLevel.Info, message);

    public static void Warning(string message) => Sink(LogLevel.Warning, message);

    public static void Error(string message) => Sink(LogLevel.Error, message);

    static void DefaultSink(LogLevel level, string message)
    {
        if (level != LogLevel.Info)
            System.Console.Error.WriteLine($"[{level}] {message}");
    }
}
