namespace Brickvale.Content;

/// <summary>Sources of raw sound and the envelopes that shape it. An envelope changes its samples in place and ends in silence.</summary>
internal static class Synth
{
    private const int Rate = AudioClip.SampleRate;

    /// <summary>The shortest rise or fall, in seconds, that is not heard as a click.</summary>
    private const float Edge = .003f;

    public static int SampleCount(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <summary>The frequency of a note written as "C5" or "F#4".</summary>
    public static float Hertz(string note)
    {
        const int concertA = 4 * 12 + 9;
        int semitone = "C D EF G A B".IndexOf(note[0]) + (note[1] == '#' ? 1 : 0) + 12 * (note[^1] - '0');
        return 440 * MathF.Pow(2, (semitone - concertA) / 12f);
    }

    public static float[] Sine(float seconds, float hertz) => Glide(seconds, hertz, hertz, 1);

    /// <summary>A tone that slides between two frequencies, given the strength of each harmonic from the first upwards.</summary>
    public static float[] Glide(float seconds, float fromHertz, float toHertz, params ReadOnlySpan<float> harmonics)
    {
        var samples = new float[SampleCount(seconds)];
        double phase = 0, step = fromHertz / Rate, slide = Math.Pow(toHertz / fromHertz, 1.0 / samples.Length);
        for (int i = 0; i < samples.Length; i++, step *= slide)
        {
            for (int h = 0; h < harmonics.Length; h++) samples[i] += harmonics[h] * MathF.Sin((float)phase * (h + 1) * MathF.Tau);
            phase += step;
            if (phase >= 1) phase--;
        }
        return samples;
    }

    /// <summary>A band of noise whose centre slides between two frequencies (below 6 kHz). A higher focus makes it ring.</summary>
    public static float[] Noise(float seconds, float fromHertz, float toHertz, float focus = 1.5f)
    {
        var samples = new float[SampleCount(seconds)];
        var random = new Random(samples.Length);
        float low = 0, band = 0, hertz = fromHertz, slide = MathF.Pow(toHertz / fromHertz, 1f / samples.Length);
        for (int i = 0; i < samples.Length; i++, hertz *= slide)
        {
            // A state-variable filter. A narrow or low band lets less energy through, which the last line makes up for.
            float tuning = 2 * MathF.Sin(MathF.PI * hertz / Rate);
            low += tuning * band;
            band += tuning * (random.NextSingle() * 2 - 1 - low - band / focus);
            samples[i] = band / MathF.Sqrt(tuning * focus);
        }
        return samples;
    }

    /// <summary>Starts at once and dies away, like something struck.</summary>
    public static float[] Struck(this float[] samples)
    {
        const float finalLevel = .01f;
        float level = 1, decay = MathF.Pow(finalLevel, 1f / samples.Length);
        for (int i = 0; i < samples.Length; i++, level *= decay) samples[i] *= level;
        return samples.Faded(Edge, Edge);
    }

    /// <summary>Rises over the first seconds and falls over the last.</summary>
    public static float[] Faded(this float[] samples, float rise, float fall)
    {
        int rising = Math.Min(SampleCount(rise), samples.Length), falling = Math.Min(SampleCount(fall), samples.Length);
        for (int i = 0; i < rising; i++) samples[i] *= Smooth((float)i / rising);
        for (int i = 0; i < falling; i++) samples[^(i + 1)] *= Smooth((float)i / falling);
        return samples;

        static float Smooth(float t) => t * t * (3 - 2 * t);
    }

    /// <summary>Dips in loudness by a share, so many times a second.</summary>
    public static float[] Trembling(this float[] samples, float hertz, float depth)
    {
        for (int i = 0; i < samples.Length; i++) samples[i] *= 1 - depth * (.5f - .5f * MathF.Cos(i * hertz / Rate * MathF.Tau));
        return samples;
    }
}
