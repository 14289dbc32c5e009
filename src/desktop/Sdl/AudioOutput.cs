/*
 * Opens an SDL audio stream on the default playback device and fills it from an AudioMixer. SDL
 * calls Feed whenever it wants more samples, outside the game loop, and Feed finds the mixer
 * through a GCHandle passed as the callback's user data. Failure to open a device does not throw;
 * it leaves HasDevice false on the mixer.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Mellowtail.Desktop;

/// <summary>Feeds the mixer to the default audio device. Without one the game stays silent.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    /// <summary>
    /// Counted in floats, not frames: 1024 samples are 512 stereo frames.
    /// </summary>
    private const int ChunkSamples = 1024;

    private readonly SDL_AudioStream* m_stream;
    /// <summary>
    /// Keeps the mixer reachable from native code, which can hold only a number and not a managed
    /// reference.
    /// </summary>
    private GCHandle<AudioMixer> m_mixer;

    public AudioOutput(AudioMixer mixer)
    {
        m_mixer = new GCHandle<AudioMixer>(mixer);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 2,
            freq = AudioMixer.SampleRate,
        };
        // Must precede the audio initialisation, during which SDL probes the sound drivers.
        HushAlsa();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            m_stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &Feed,
                GCHandle<AudioMixer>.ToIntPtr(m_mixer)
            );

        // A stream opened this way starts paused, so sound needs the resume to succeed too.
        mixer.HasDevice = m_stream != null && SDL_ResumeAudioStreamDevice(m_stream);
        Log.Info(
            mixer.HasDevice ? $"Sound goes to {SDL_GetCurrentAudioDriver()}." : $"There is no sound: {SDL_GetError()}"
        );
    }

    public void Dispose()
    {
        // The stream goes first: until it is destroyed, Feed may still run and read the handle
        // freed below.
        if (m_stream != null)
            SDL_DestroyAudioStream(m_stream);
        m_mixer.Dispose();
    }

    // On a machine without a sound card, that library would fill the terminal with complaints.
    private static void HushAlsa()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&IgnoreComplaint);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreComplaint() { }

    /// <summary>
    /// Runs on SDL's audio thread, and an exception leaving it would end the process.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var samples = stackalloc float[ChunkSamples];
        // For example, 10000 bytes are 2500 floats, rendered as 1024, 1024 and 452. SDL copies
        // each chunk, so one buffer serves them all.
        for (var left = bytesWanted / sizeof(float); left > 0; left -= ChunkSamples)
        {
            var count = Math.Min(left, ChunkSamples);
            GCHandle<AudioMixer>.FromIntPtr(mixer).Target.Render(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
