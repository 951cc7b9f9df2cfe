/*
 * Opens an SDL stream whose callback, Feed, pulls samples from the mixer whenever SDL asks for
 * more. If sound cannot be started, the stream stays null and Dispose has nothing to release.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Bathhouse.Desktop;

/// <summary>Feeds the mixer to the default sound device. Without one the game plays on in silence.</summary>
sealed unsafe class AudioDevice : IDisposable
{
    const int Channels = 2;
    const int FramesPerBlock = 512;

    readonly SDL_AudioStream* stream;

    public AudioDevice()
    {
        // Has to precede the start of SDL's audio, which is when ALSA does its search.
        HushAlsa();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return;
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Channels,
            freq = Mixer.SampleRate,
        };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        // SDL opens such a stream paused, so without this Feed would deliver nothing that is
        // heard.
        if (stream != null)
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        if (stream != null)
            SDL_DestroyAudioStream(stream);
    }

    /// <summary>On a machine without a sound card ALSA would fill the terminal with its search for one.</summary>
    static void HushAlsa()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore() { }

    /// <summary>
    /// SDL may call this on a thread of its own, so Mixer.Fill must cope with that. No exception
    /// may escape into native code.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint unused, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int Samples = FramesPerBlock * Channels;
        var block = stackalloc float[Samples];
        // Whole blocks only, 4096 bytes each: a request for 5000 gets 8192, and the surplus waits
        // in the stream.
        for (; bytesWanted > 0; bytesWanted -= Samples * sizeof(float))
        {
            Mixer.Fill(new Span<float>(block, Samples));
            SDL_PutAudioStreamData(stream, (nint)block, Samples * sizeof(float));
        }
    }
}
