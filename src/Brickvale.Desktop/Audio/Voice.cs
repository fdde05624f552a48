namespace Brickvale.Desktop;

/// <summary>One playing of a clip in the <see cref="Mixer"/>, whose lock guards it.</summary>
internal sealed class Voice(int id, AudioClip clip, Task<float[]> synthesis, AudioChannel channel, float volume, float pitch, bool loop)
{
    /// <summary>A jump in loudness clicks, so the gain takes 20 ms to cross its whole range.</summary>
    private const float GainStep = 1 / (.02f * AudioClip.SampleRate);

    private double _position;
    private float _gain;

    public int Id => id;

    public AudioClip Clip => clip;

    public AudioChannel Channel => channel;

    public bool HasSounded { get; private set; }

    /// <summary>Whether the voice is fading out, to end when it is silent.</summary>
    public bool IsStopping { get; set; }

    /// <summary>Adds the voice's next samples to the buffer and says whether it goes on afterwards.</summary>
    public bool AddTo(Span<float> output, float channelVolume)
    {
        if (!synthesis.IsCompleted) return true;
        if (!synthesis.IsCompletedSuccessfully || synthesis.Result is not { Length: > 0 } samples) return false;

        float target = IsStopping ? 0 : volume * channelVolume;

        // An effect begins in silence and keeps its attack; a loop may begin in mid-wave, so it fades in.
        if (!HasSounded && !loop) _gain = target;
        HasSounded = true;

        foreach (ref float sample in output)
        {
            int index = (int)_position;
            float next = index + 1 < samples.Length ? samples[index + 1] : loop ? samples[0] : 0;
            _gain += Math.Clamp(target - _gain, -GainStep, GainStep);
            sample += float.Lerp(samples[index], next, (float)(_position - index)) * _gain;

            _position += pitch;
            if (_position < samples.Length) continue;
            if (!loop) return false;
            _position %= samples.Length;
        }
        return !IsStopping || _gain > 0;
    }
}
