using Serilog;
using Serilog.Core;
using Serilog.Events;
using Log = Hallowmark.Engine.Log;

namespace Hallowmark.Desktop;

/// <summary>Keeps the game's log in the user folder, at most two files of 2 MB. Errors also go to standard error.</summary>
internal sealed class LogFile : IDisposable
{
    private readonly Task<Logger> opening;
    private string? lastError;

    public LogFile(string folder)
    {
        // On another thread, so that the window can open meanwhile.
        opening = Task.Run(() => Open(folder));
        Log.Written += Write;
    }

    public void WriteFatal(Exception cause) => opening.Result.Fatal(cause, "The game stopped");

    public void Dispose()
    {
        Log.Written -= Write;
        opening.Result.Dispose();
    }

    private static Logger Open(string folder) =>
        new LoggerConfiguration()
            .MinimumLevel.Verbose()
            .WriteTo.File(
                Path.Combine(folder, "Hallowmark.log"),
                outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} {Level:u3} {Message:l}{NewLine}{Exception}",
                fileSizeLimitBytes: 2 << 20,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: 2
            )
            .CreateLogger();

    private void Write(LogLevel level, string message)
    {
        // A component that fails in every frame would otherwise push what led up to it out of the file.
        if (level == LogLevel.Error && message == lastError)
            return;
        lastError = level == LogLevel.Error ? message : null;

        if (level == LogLevel.Error)
            Console.Error.WriteLine(message);
        var severity = level switch
        {
            LogLevel.Trace => LogEventLevel.Verbose,
            LogLevel.Info => LogEventLevel.Information,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Error,
        };
        opening.Result.Write(severity, "{Line:l}", message);
    }
}
