namespace Brickvale.Engine;

/// <summary>Plays clips on channels, each with a volume and a mute switch. Without an audio output the game is simply silent.</summary>
public static class SoundManager
{
    private static readonly Dictionary<AudioChannel, float> Volumes = [];
    private static readonly HashSet<AudioChannel> Muted = [];

    private static IAudioOutput? Output => Platform.Find<IAudioOutput>();

    /// <summary>Returns a number by which the sound can be stopped.</summary>
    public static int Play(AudioClip clip, AudioChannel channel = AudioChannel.Effects, float volume = 1, bool loop = false) =>
        Output?.Play(clip, channel, volume, loop) ?? 0;

    public static void Stop(int voice) => Output?.Stop(voice);

    public static bool IsMuted(AudioChannel channel) => Muted.Contains(channel);

    public static void SetMuted(AudioChannel channel, bool muted)
    {
        if (muted) Muted.Add(channel);
        else Muted.Remove(channel);
        Apply(channel);
    }

    public static void SetVolume(AudioChannel channel, float volume)
    {
        Volumes[channel] = volume;
        Apply(channel);
    }

    internal static void Reset()
    {
        Volumes.Clear();
        Muted.Clear();
    }

    private static void Apply(AudioChannel channel) => Output?.SetChannelVolume(channel, IsMuted(channel) ? 0 : Volumes.GetValueOrDefault(channel, 1));
}

/// <summary>A looping sound that belongs to an object and falls silent with it.</summary>
public sealed class AudioSource : Component
{
    private int? _voice;

    public required AudioClip Clip { get; init; }

    public float Volume { get; init; } = 1;

    public bool IsPlaying => _voice is not null;

    public void Play() => _voice ??= SoundManager.Play(Clip, AudioChannel.Effects, Volume, loop: true);

    public void Stop()
    {
        if (_voice is { } voice) SoundManager.Stop(voice);
        _voice = null;
    }

    protected override void OnDisabled() => Stop();
}
