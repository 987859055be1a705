namespace Hallowmark.Engine;

public enum LogLevel
{
    Trace,
    Info,
    Warning,
    Error,
}

/// <summary>Where the game reports. The host decides where the lines go; a playtest fails on any error.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    /// <summary>Lines below this level are dropped.</summary>
    public static LogLevel Threshold { get; set; } = LogLevel.Info;

    public static void Trace(string message) => Write(LogLevel.Trace, message);

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Logs what failed, followed by the exception's message and stack.</summary>
    public static void Error(string what, Exception exception) => Write(LogLevel.Error, what + exception);

    public static void Info(object sender, string message) => Info($"{sender}: {message}");

    public static void Warning(object sender, string message) => Warning($"{sender}: {message}");

    public static void Error(object sender, string message) => Error($"{sender}: {message}");

    private static void Write(LogLevel level, string message)
    {
        if (level >= Threshold)
            Written?.Invoke(level, message);
    }
}
