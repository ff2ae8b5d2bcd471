/*
 * Opens the default playback device through SDL and keeps it supplied with the game's mix. TryOpen
 * opens the stream, and the constructor connects it to an AudioOutput of the current mixer and
 * starts it. From then on SDL calls Fill when the stream wants more samples. Fill is static, so it
 * finds its output through a GCHandle passed as a pointer, and that handle has to outlive the
 * stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Skulker.Platform.Audio;
using static SDL.SDL3;

namespace Skulker.Desktop.Hosting;

/// <summary>Feeds the mix to the system's sound device, which asks for it on a thread of its own.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int ChunkSamples = 1024;

    private readonly SDL_AudioStream* _stream;
    /// <summary>
    /// Keeps the output alive while native code holds only a number for it. It is not readonly,
    /// since disposing the handle changes it in place.
    /// </summary>
    private GCHandle<AudioOutput> _output;

    private SoundDevice(SDL_AudioStream* stream)
    {
        _stream = stream;
        _output = new GCHandle<AudioOutput>(AudioMixer.Current.Connect());
        SDL_SetAudioStreamGetCallback(stream, &Fill, GCHandle<AudioOutput>.ToIntPtr(_output));
        // SDL opens the device paused, so the callback is in place before the first request.
        Resume();
    }

    /// <summary>With no device this warns and gives null, and the game plays on in silence.</summary>
    public static SoundDevice? TryOpen()
    {
        QuietenAlsa();
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = AudioOutput.Channels,
            freq = AudioMixer.SampleRate,
        };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is not null)
            return new SoundDevice(stream);

        Log.Warn($"No sound device was found, so the game is silent ({SDL_GetError()}).");
        return null;
    }

    public void Pause() => SDL_PauseAudioStreamDevice(_stream);

    public void Resume() => SDL_ResumeAudioStreamDevice(_stream);

    public void Dispose()
    {
        // The stream goes first, so that Fill can no longer run when the handle it reads is freed.
        SDL_DestroyAudioStream(_stream);
        _output.Dispose();
    }

    // Left alone, Linux's sound library prints a page about a missing card where our one warning says it all.
    private static void QuietenAlsa()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore() { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int bytesPerFrame = AudioOutput.Channels * sizeof(float);
        var output = GCHandle<AudioOutput>.FromIntPtr(handle).Target;
        var chunk = stackalloc float[ChunkSamples];
        // Rounds up to whole frames, so that the stream gets no less than it asked for: with two
        // channels a frame is 8 bytes, and 20 bytes become 3 frames, or 6 samples.
        var samplesLeft = (bytesWanted + bytesPerFrame - 1) / bytesPerFrame * AudioOutput.Channels;
        // 2500 samples go as 1024, 1024 and 452; a request for nothing skips the loop.
        for (; samplesLeft > 0; samplesLeft -= ChunkSamples)
        {
            var count = Math.Min(samplesLeft, ChunkSamples);
            output.Read(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
