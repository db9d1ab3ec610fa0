using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Brisklane.Engine.Platform;
using Brisklane.Engine.Sound;
using SDL;
using static SDL.SDL3;

namespace Brisklane.Desktop.Windowing;

/// <summary>Feeds the mixer's output to the system's default sound device.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int ChunkSamples = 1024;

    private SDL_AudioStream* stream;
    private GCHandle mixer;

    /// <summary>Opens the device; without one the game goes on silently.</summary>
    public SoundDevice(SoundSystem sound)
    {
        QuietAlsa();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream is null)
        {
            EngineLog.Info($"No sound device opened, so the game is silent: {SDL_GetError()}");
            return;
        }

        mixer = GCHandle.Alloc(sound.ConnectDevice());
        SDL_SetAudioStreamGetCallback(stream, &Fill, GCHandle.ToIntPtr(mixer));
        SetPlaying(true);
    }

    public void SetPlaying(bool playing)
    {
        if (stream is not null)
            _ = playing ? SDL_ResumeAudioStreamDevice(stream) : SDL_PauseAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        if (stream is null)
            return;
        SDL_DestroyAudioStream(stream);
        stream = null;
        mixer.Free();
    }

    // Without a sound card ALSA prints every device that it fails to find. The library is never freed, or it would
    // forget the handler.
    private static void QuietAlsa()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    // Runs on the system's sound thread.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint handle, SDL_AudioStream* stream, int bytesWanted, int totalBytes)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(handle).Target!;
        var chunk = stackalloc float[ChunkSamples];
        for (; bytesWanted > 0; bytesWanted -= ChunkSamples * sizeof(float))
        {
            mixer.Pull(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
