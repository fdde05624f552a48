using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Brickvale.Desktop;

/// <summary>The default loudspeakers, which pull their samples from a mixer on SDL's audio thread. Dispose before SDL quits.</summary>
internal sealed unsafe class SdlAudioDevice : IDisposable
{
    private const int ChunkSamples = 512;

    private GCHandle _mixer;
    private SDL_AudioStream* _stream;

    private SdlAudioDevice(Mixer mixer) => _mixer = GCHandle.Alloc(mixer);

    /// <summary>Starts playing the mixer, or returns null when there is no audio device.</summary>
    public static SdlAudioDevice? TryOpen(Mixer mixer)
    {
        // Without a sound card, probing ALSA fills the terminal with errors; a sound server may still be there.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd")) SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return null;

        var device = new SdlAudioDevice(mixer);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = AudioClip.SampleRate };
        device._stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(device._mixer));
        if (device._stream != null && SDL_ResumeAudioStreamDevice(device._stream)) return device;

        device.Dispose();
        return null;
    }

    public void Dispose()
    {
        if (!_mixer.IsAllocated) return;

        // This waits for a running callback, so the handle is freed only once nothing can read it.
        if (_stream != null) SDL_DestroyAudioStream(_stream);
        _mixer.Free();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        float* chunk = stackalloc float[ChunkSamples];
        for (int left = (bytesNeeded + sizeof(float) - 1) / sizeof(float); left > 0; left -= ChunkSamples)
        {
            int count = Math.Min(left, ChunkSamples);
            mixer.Mix(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
