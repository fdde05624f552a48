namespace Brickvale.Content;

/// <summary>A timeline that sounds are laid on. It grows to hold them, except in a loop, where they wrap around.</summary>
internal sealed class Track
{
    private float[] _samples = [];
    private bool _loops;

    public static Track Loop(float seconds) => new() { _samples = new float[Synth.SampleCount(seconds)], _loops = true };

    public Track Add(float[] sound, float gain = 1, float at = 0)
    {
        int start = Synth.SampleCount(at);
        if (!_loops && start + sound.Length > _samples.Length) Array.Resize(ref _samples, start + sound.Length);
        for (ReadOnlySpan<float> rest = sound; !rest.IsEmpty; start = 0)
        {
            var target = _samples.AsSpan(start % _samples.Length);
            int count = Math.Min(rest.Length, target.Length);
            for (int i = 0; i < count; i++) target[i] += rest[i] * gain;
            rest = rest[count..];
        }
        return this;
    }

    /// <summary>Plays notes such as "C5 E5 G5", each ringing for some seconds: a step apart, or as a chord when the step is 0.</summary>
    public Track Play(Instrument instrument, string notes, float seconds, float step = 0, float gain = 1, float at = 0)
    {
        foreach (string note in notes.Split(' '))
        {
            Add(instrument(Synth.Hertz(note), seconds), gain, at);
            at += step;
        }
        return this;
    }

    /// <summary>Adds two fading repeats of everything so far, which gives a sense of room.</summary>
    public Track Echo(float delay, float gain)
    {
        float[] dry = [.. _samples];
        return Add(dry, gain, delay).Add(dry, gain * gain, 2 * delay);
    }

    /// <summary>The finished samples, scaled so that the loudest reaches the given level.</summary>
    public float[] Master(float peak)
    {
        float loudest = 0;
        foreach (float sample in _samples) loudest = Math.Max(loudest, Math.Abs(sample));
        float gain = peak / loudest;
        foreach (ref float sample in _samples.AsSpan()) sample *= gain;
        return _samples;
    }
}
