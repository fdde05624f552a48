namespace Brickvale.Desktop;

/// <summary>
/// Sums the playing clips into one mono signal. The game's thread starts and stops voices while the audio device's thread calls
/// <see cref="Mix"/>. Neither waits for synthesis: that runs on the thread pool, and a voice begins once its samples are there.
/// </summary>
internal sealed class Mixer : IAudioOutput
{
    private const int VoiceLimit = 48;

    /// <summary>The limiter leaves a signal below this level untouched.</summary>
    private const float Knee = .7f;

    /// <summary>The limiter lets go over about a tenth of a second.</summary>
    private const float LimiterRelease = 1 - 10f / AudioClip.SampleRate;

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = new(VoiceLimit);
    private readonly Dictionary<AudioClip, Task<float[]>> _syntheses = [];
    private readonly float[] _channelVolumes = [.. Enum.GetValues<AudioChannel>().Select(_ => 1f)];

    // Not the game's random source: a seeded run must not depend on whether there is sound.
    private readonly Random _random = new();
    private int _lastId;
    private float _recentPeak;

    /// <summary>Starts synthesising a clip, if nothing has yet, so that its first playing is not late.</summary>
    public Task<float[]> Prepare(AudioClip clip)
    {
        lock (_lock)
        {
            if (!_syntheses.TryGetValue(clip, out var synthesis)) _syntheses[clip] = synthesis = Synthesise(clip);
            return synthesis;
        }
    }

    public int Play(AudioClip clip, AudioChannel channel, float volume, bool loop)
    {
        var synthesis = Prepare(clip);
        lock (_lock)
        {
            MakeRoomFor(clip);
            int id = ++_lastId;

            // One effect more or less is not missed in a crowd; a loop would be.
            if (loop || _voices.Count < VoiceLimit)
            {
                float pitch = 1 + clip.PitchVariation * (_random.NextSingle() * 2 - 1);
                _voices.Add(new Voice(id, clip, synthesis, channel, Sanitise(volume), pitch, loop));
            }
            return id;
        }
    }

    public void Stop(int voice)
    {
        lock (_lock)
        {
            for (int i = _voices.Count - 1; i >= 0; i--)
                if (_voices[i].Id == voice) Release(i);
        }
    }

    public void SetChannelVolume(AudioChannel channel, float volume)
    {
        lock (_lock) _channelVolumes[(int)channel] = Sanitise(volume);
    }

    /// <summary>Fills the buffer with the next samples, each between -1 and 1.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_lock)
        {
            for (int i = _voices.Count - 1; i >= 0; i--)
                if (!_voices[i].AddTo(output, _channelVolumes[(int)_voices[i].Channel])) _voices.RemoveAt(i);
            Limit(output);
        }
    }

    // A method of its own, so that the closure is allocated only for a new clip.
    private static Task<float[]> Synthesise(AudioClip clip) => Task.Run(() => clip.Samples);

    private static float Sanitise(float volume) => volume > 0 ? Math.Min(volume, 1) : 0;

    /// <summary>Releases the oldest voices of a clip until one more fits under its cap.</summary>
    private void MakeRoomFor(AudioClip clip)
    {
        int playing = 0;
        for (int i = _voices.Count - 1; i >= 0; i--)
            if (_voices[i].Clip == clip && !_voices[i].IsStopping && ++playing >= clip.MaxVoices) Release(i);
    }

    private void Release(int index)
    {
        if (_voices[index].HasSounded) _voices[index].IsStopping = true;
        else _voices.RemoveAt(index);
    }

    /// <summary>Turns a loud passage down as a whole, which unlike bending each sample keeps the shape of its waves.</summary>
    private void Limit(Span<float> output)
    {
        const float headroom = .99f - Knee;
        foreach (ref float sample in output)
        {
            _recentPeak = Math.Max(Math.Max(Math.Abs(sample), Knee), _recentPeak * LimiterRelease);
            if (_recentPeak > Knee) sample *= (Knee + headroom * MathF.Tanh((_recentPeak - Knee) / headroom)) / _recentPeak;
        }
    }
}
