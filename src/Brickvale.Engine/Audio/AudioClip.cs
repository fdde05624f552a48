namespace Brickvale.Engine;

/// <summary>Mono samples at <see cref="SampleRate"/>, synthesised when first asked for.</summary>
public sealed class AudioClip(string name, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples = new(synthesise);

    public string Name { get; } = name;

    public float[] Samples => _samples.Value;

    /// <summary>Each playing is pitched up or down by a random share up to this, so that repeats do not grate.</summary>
    public float PitchVariation { get; init; }

    /// <summary>How many playings may sound at once.</summary>
    public int MaxVoices { get; init; } = 3;
}

public enum AudioChannel
{
    Effects,
    Interface,
    Music,
}

/// <summary>The loudspeakers.</summary>
public interface IAudioOutput
{
    /// <summary>Starts a clip and returns a number by which to stop it.</summary>
    int Play(AudioClip clip, AudioChannel channel, float volume, bool loop);

    void Stop(int voice);

    void SetChannelVolume(AudioChannel channel, float volume);
}
