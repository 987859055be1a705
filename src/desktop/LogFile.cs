using Serilog;
using Serilog.Core;
using Serilog.Events;
using Log = Hallowmark.Engine.Log;

namespace Hallowmark.Desktop;

/// <summary>Keeps the game's log in the user folder, at most two files of 2 MB. Errors also go to standard error.</summary>
internal sealed class LogFile : IDisposable
{
    private readonly Logger file;
    private string? lastError;

    public LogFile(string folder)
    {
        file = new LoggerConfiguration()
            .MinimumLevel.Verbose()
            .WriteTo.File(
                Path.Combine(folder, "Hallowmark.log"),
                outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} {Level:u3} {Message:l}{NewLine}{Exception}",
                fileSizeLimitBytes: 2 << 20,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: 2
            )
            .CreateLogger();
        Log.Written += Write;
    }

    public void WriteFatal(Exception cause) => file.Fatal(cause, "The game stopped");

    public void Dispose()
    {
        Log.Written -= Write;
        file.Dispose();
    }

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
        file.Write(severity, "{Line:l}", message);
    }
}
