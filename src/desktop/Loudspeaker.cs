/*
 * Opens an SDL audio stream on the default playback device, and SDL calls Feed when that stream
 * runs short, which pulls samples from Mixer.Read. The stream field doubles as the state: null
 * means no sound, and Handle, given SDL's events, opens again once a playback device is added.
 * Feed runs on SDL's call, apart from the event handling, and touches no instance state.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;

namespace Hallowmark.Desktop;

/// <summary>Plays the mixer on the system's default device. Without one the game is silent until one appears.</summary>
internal sealed unsafe class Loudspeaker : IDisposable
{
    private const int ChunkFrames = 512;

    private SDL_AudioStream* stream;

    public Loudspeaker()
    {
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            Open();
        if (stream is null)
            Log.Warning($"No audio device, so no sound: {SDL_GetError()}");
    }

    public SDL_AudioDeviceID Device => SDL_GetAudioStreamDevice(stream);

    public void Handle(in SDL_Event e)
    {
        // SDL follows the default device by itself, and gives ours up only when none is left.
        if (e.Type == SDL_EventType.SDL_EVENT_AUDIO_DEVICE_REMOVED && stream is not null)
        {
            // The loss of some other device leaves the stream playing.
            if (e.adevice.which != Device)
                return;
            Log.Warning("The audio device is gone");
            // Clears the field before the new attempt, so that if Open fails it stays null and the
            // next playback device added brings another try.
            Dispose();
            Open();
        }
        else if (e.Type == SDL_EventType.SDL_EVENT_AUDIO_DEVICE_ADDED && stream is null && !e.adevice.recording)
            Open();
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        stream = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint unused, SDL_AudioStream* hungry, int bytesWanted, int bytesInAll)
    {
        Span<float> chunk = stackalloc float[ChunkFrames * Mixer.Channels];
        var chunkBytes = chunk.Length * sizeof(float);
        // Only whole chunks are mixed: 512 stereo frames are 4096 bytes, so a request for 5000
        // gets 8192, and the stream queues the surplus.
        for (; bytesWanted > 0; bytesWanted -= chunkBytes)
        {
            try
            {
                Mixer.Read(chunk);
            }
            catch (Exception e)
            {
                // Let out of this callback, it would end the process.
                Log.Error("Mixing failed: ", e);
                return;
            }
            fixed (float* samples = chunk)
                SDL_PutAudioStreamData(hungry, (nint)samples, chunkBytes);
        }
    }

    private void Open()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Mixer.Channels,
            freq = Mixer.SampleRate,
        };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        // SDL opens this kind of stream paused, so without this no samples would be asked for.
        if (stream is not null)
            SDL_ResumeAudioStreamDevice(stream);
    }
}
