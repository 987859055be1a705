/*
 * Advances the game by one step per call, and on every fortieth call puts a whole frame through
 * the desktop host instead. Before such a frame it may bring one random mishap on the window, pad
 * or audio, so that it is in place when the host runs. After the frame it checks that a minimised
 * window showed nothing new. Steps can go on until the host wants to quit, which ends them with an
 * exception; the tallies can still be read then.
 */
using Hallowmark.Desktop;
using SDL;
using static SDL.SDL3;

namespace Hallowmark.Playtesting;

/// <summary>Steps a game through the desktop host, while things happen to its window, pad and loudspeaker.</summary>
internal sealed unsafe class Mishaps(DesktopHost host, Dice dice, int framesToClose)
{
    // Drawing is what takes the time, so most steps go without.
    private const int StepsToAFrame = 40;
    /// <summary>
    /// Upper bound of a draw in which only zero brings a mishap, so a larger number makes them
    /// rarer.
    /// </summary>
    private const int FramesToAMishap = 4;

    /// <summary>
    /// Null while no virtual pad is plugged in, otherwise the one to detach.
    /// </summary>
    private SDL_JoystickID? pad;
    private int steps;

    public enum Kind
    {
        Resize,
        Minimise,
        Restore,
        FullScreen,
        Pad,
        Audio,
    }

    public SortedDictionary<Kind, int> Suffered { get; } = [];
    public int FramesMinimised { get; private set; }

    private SDL_Window* Window => host.Window.Handle;

    /// <exception cref="OperationCanceledException">The window has been closed.</exception>
    public void Step(float seconds)
    {
        if (++steps % StepsToAFrame != 0)
        {
            Runtime.Step(seconds);
            return;
        }
        // With framesToClose at 10, the quit event is first pushed at step 400, and again on each
        // later frame until the host takes it.
        if (steps / StepsToAFrame >= framesToClose)
            Push(new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT });
        else if (dice.Range(0, FramesToAMishap) == 0)
            Suffer(dice.Pick(Enum.GetValues<Kind>()));

        var shown = host.Window.FramesShown;
        host.Frame(seconds);
        if (host.Window.Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED))
        {
            FramesMinimised++;
            PlaytestException.Unless(host.Window.FramesShown == shown, "A minimised window was drawn");
        }
        if (host.QuitWanted)
            throw new OperationCanceledException();
    }

    /// <summary>
    /// SDL copies the event into its queue, so the address of this parameter need not outlive the
    /// call.
    /// </summary>
    private static void Push(SDL_Event happened) => SDL_PushEvent(&happened);

    private void Suffer(Kind mishap)
    {
        Suffered[mishap] = Suffered.GetValueOrDefault(mishap) + 1;
        switch (mishap)
        {
            case Kind.Resize:
                SDL_SetWindowSize(Window, dice.Range(1, 1300), dice.Range(1, 900));
                break;
            case Kind.Minimise:
                SDL_MinimizeWindow(Window);
                break;
            case Kind.Restore:
                SDL_RestoreWindow(Window);
                break;
            case Kind.FullScreen:
                Platform.FullScreen = !Platform.FullScreen;
                break;
            case Kind.Pad:
                PlugOrPullThePad();
                break;
            case Kind.Audio:
                // What SDL says when the last device goes. The host opens another if it can.
                Push(
                    new SDL_Event
                    {
                        adevice = new()
                        {
                            type = SDL_EventType.SDL_EVENT_AUDIO_DEVICE_REMOVED,
                            which = host.Loudspeaker.Device,
                        },
                    }
                );
                break;
        }
    }

    private void PlugOrPullThePad()
    {
        // The field keeps the old id after the detach, which is how the next statement knows to
        // clear it and not to attach another.
        if (pad is { } plugged)
            SDL_DetachVirtualJoystick(plugged);
        pad = pad is null ? VirtualPad.Attach() : null;
    }
}
