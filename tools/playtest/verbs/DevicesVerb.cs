/*
 * Opens the desktop host with a single text node, and reports window, pad, control and typed input
 * as it reaches the game. Reporter subscribes to events in OnStart and polls the controls in
 * OnUpdate. Each report goes both to standard output and into the text, while log lines go to the
 * error stream.
 */
using System.CommandLine;
using Hallowmark.Desktop;

namespace Hallowmark.Playtesting;

internal sealed class DevicesVerb : IVerb
{
    public Command Describe()
    {
        var command = new Command("devices", "Opens a real window, and prints its input as the game would receive it");
        command.SetAction(_ => Run());
        return command;
    }

    private static void Run()
    {
        // Subscribed before the host is made, so that what it logs while opening is printed too.
        Log.Written += (_, line) => Console.Error.WriteLine(line);
        using var host = new DesktopHost(Path.GetTempPath(), new PixelSize(1280, 720));
        Stage.Keep(new Text { FontSize = 90, Colour = Colour.White }.With(new Reporter()));
        host.Run();
    }

    private sealed class Reporter : Component
    {
        private static readonly Control[] All = Enum.GetValues<Control>();

        protected override void OnStart()
        {
            Platform.TextEntry = true;
            Platform.SizeChanged += () => Report($"window {Platform.WindowSize.Width}x{Platform.WindowSize.Height}");
            Input.PadConnected += pad => Report($"plugged in {pad}");
            Input.PadDisconnected += pad => Report($"unplugged {pad}");
            Report("ready");
        }

        protected override void OnUpdate()
        {
            foreach (var control in All)
            {
                if (Input.Pressed(control))
                    Report($"pressed {control}{PlaceOf(control)}");
                if (Input.Released(control))
                    Report($"released {control}{PlaceOf(control)}");
            }
            // A raw backspace would move the console's cursor back, so it is written out visibly.
            if (Input.Typed.Length > 0)
                Report($"typed {Input.Typed.Replace("\b", "\\b")}");
        }

        private static string PlaceOf(Control control) =>
            Controls.KindOf(control) == ControllerKind.Mouse ? $" at {Input.Pointer.X:0},{Input.Pointer.Y:0}" : "";

        /// <summary>
        /// The cast requires Reporter to sit on a Text node, which shows only the latest line.
        /// </summary>
        private void Report(string line)
        {
            Console.WriteLine(line);
            ((Text)Node).Value = line;
        }
    }
}
