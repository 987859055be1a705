using System.Text;
using HM;
using Serilog;
using Serilog.Core;
using Serilog.Events;
using Serilog.Formatting.Display;
using Label = Quillane.QuillaneLabels.Label;
using Log = Hallowmark.Engine.Log;

namespace Hallowmark.Desktop;

/// <summary>
/// Keeps the game's log in the user folder, at most two files of 2 MB. Errors also go to standard error. The files
/// are opened by the game itself, so that a link planted at their names is replaced rather than written through, and
/// a pipe there is never waited on.
/// </summary>
internal sealed class LogFile : IDisposable
{
    public const string Name = "Hallowmark.log";
    public const string OlderName = "Hallowmark.old.log";

    private const long Largest = 2 << 20;
    private const string Template = "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} {Level:u3} {Message:l}{NewLine}{Exception}";

    private readonly Task<Logger> opening;
    private readonly Pages pages;
    private string? lastError;
    private bool troubleTold;

    public LogFile(string folder)
    {
        pages = new Pages(folder);
        // On another thread, so that the window can open meanwhile.
        opening = Task.Run(() =>
        {
            pages.Open();
            return new LoggerConfiguration().MinimumLevel.Verbose().WriteTo.Sink(pages).CreateLogger();
        });
        Log.Written += Write;
    }

    /// <summary>Why the log is not being kept, if it is not.</summary>
    public StoreException? Trouble
    {
        get
        {
            opening.Wait();
            return pages.Trouble;
        }
    }

    public void WriteFatal(Exception cause) => opening.Result.Fatal(cause, "The game stopped");

    public void Dispose()
    {
        Log.Written -= Write;
        opening.Result.Dispose();
        pages.Dispose();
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
        opening.Result.Write(severity, "{Line:l}", message);
        // Told here, on the game's own thread, once the file has been tried. A folder that keeps nothing is told of by
        // the saves, and the log is only one more thing that it does not keep.
        if (!troubleTold && pages.OpeningTrouble is { Trouble: FileTrouble.NotAFile or FileTrouble.Other } trouble)
        {
            troubleTold = true;
            Notices.Post(new(Label.LOG_UNUSABLE_TITLE, Label.LOG_UNUSABLE, trouble), once: true);
        }
    }

    /// <summary>The file being written, and the one before it.</summary>
    private sealed class Pages(string folder) : ILogEventSink, IDisposable
    {
        private readonly MessageTemplateTextFormatter format = new(Template);
        private readonly string path = Path.Combine(folder, Name);
        private FileStream? file;
        private StreamWriter? writer;

        /// <summary>Why the log could not be opened when the game started.</summary>
        public StoreException? OpeningTrouble { get; private set; }

        /// <summary>Why the log is not being written now.</summary>
        public StoreException? Trouble { get; private set; }

        public void Open()
        {
            try
            {
                Begin(append: true);
            }
            catch (StoreException e)
            {
                OpeningTrouble = Trouble = e;
                Console.Error.WriteLine($"The log is not kept: {e.Message}");
            }
        }

        public void Emit(LogEvent logEvent)
        {
            if (writer is null)
                return;
            try
            {
                format.Format(logEvent, writer);
                writer.Flush();
                if (file!.Length > Largest)
                    TurnThePage();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // A log that cannot be written is dropped; the game has other ways to tell what matters.
                Trouble = StoreException.Explain(e, path, writing: true);
                Console.Error.WriteLine($"The log is no longer kept: {Trouble.Message}");
                Close();
            }
        }

        public void Dispose() => Close();

        private void TurnThePage()
        {
            Close();
            // A rename replaces whatever stands at the older name, a link included, and follows nothing.
            File.Move(path, Path.Combine(folder, OlderName), overwrite: true);
            Begin(append: false);
        }

        /// <exception cref="StoreException">No file can be kept at the log's name.</exception>
        private void Begin(bool append)
        {
            try
            {
                var kind = FileKinds.At(path);
                if (kind is FileKind.Folder or FileKind.Other)
                    throw new StoreException(FileTrouble.NotAFile, path);
                if (kind == FileKind.Link)
                    File.Delete(path);
                var mode = append && kind == FileKind.File ? FileMode.Append : FileMode.CreateNew;
                file = new FileStream(path, mode, FileAccess.Write, FileShare.ReadWrite);
                writer = new StreamWriter(file, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Close();
                throw StoreException.Explain(e, path, writing: true);
            }
        }

        private void Close()
        {
            writer?.Dispose();
            file?.Dispose();
            (writer, file) = (null, null);
        }
    }
}
