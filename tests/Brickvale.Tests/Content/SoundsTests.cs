/*
 * Checks the samples of every clip in Sounds, found by reflection, and the pitch of the
 * synthesiser's notes. Clips fall into loops, which must join end to start, and effects, which
 * must begin and end near zero.
 */
namespace Brickvale.Tests;

public sealed class SoundsTests
{
    private static readonly Dictionary<string, AudioClip> Clips =
        typeof(Sounds).GetProperties().ToDictionary(property => property.Name, property => (AudioClip)property.GetValue(null)!);

    private static readonly string[] Loops = [nameof(Sounds.Motor), nameof(Sounds.Music)];

    public static TheoryData<string> LoopNames => [.. Loops];

    /// <summary>
    /// A clip that is not listed in Loops is tested as an effect.
    /// </summary>
    public static TheoryData<string> EffectNames => [.. Clips.Keys.Except(Loops)];

    [Theory, MemberData(nameof(EffectNames))]
    public void An_effect_is_audible_and_short_and_has_no_click_at_either_end(string name)
    {
        float[] samples = Clips[name].Samples;

        AssertAudibleAndUnclipped(samples);
        Assert.InRange(Seconds(samples), .02f, 3);
        Assert.All([.. samples[..3], .. samples[^3..]], sample => Assert.InRange(sample, -.002f, .002f));
    }

    [Theory, MemberData(nameof(LoopNames))]
    public void A_loop_runs_through_its_seam_without_a_jump_or_a_gap(string name)
    {
        float[] samples = Clips[name].Samples;
        const int side = 400;
        float[] before = samples[^side..], after = samples[..side];

        AssertAudibleAndUnclipped(samples);
        // The end and the start are joined as they are heard, so that a silent gap at the seam
        // pulls the level down.
        AssertAudibleAndUnclipped([.. before, .. after]);
        // The jump at the seam may be little more than the steps the sound makes nearby anyway.
        Assert.InRange(Math.Abs(after[0] - before[^1]), 0, 1.2f * Math.Max(Signal.LargestStep(before), Signal.LargestStep(after)));
    }

    [Fact]
    public void The_music_lasts_a_minute_and_never_falls_silent()
    {
        float[] samples = Sounds.Music.Samples;

        Assert.True(Seconds(samples) >= 60);
        // Each second is judged alone, since an average over the whole piece would hide a silent
        // stretch.
        Assert.All(samples.Chunk(AudioClip.SampleRate), AssertAudibleAndUnclipped);
    }

    [Theory, InlineData("A4", 440), InlineData("C4", 261.63), InlineData("F#5", 739.99), InlineData("B2", 123.47)]
    public void Notes_are_in_tune(string note, double hertz) => Assert.Equal(hertz, Synth.Hertz(note), .01);

    private static float Seconds(float[] samples) => (float)samples.Length / AudioClip.SampleRate;

    private static void AssertAudibleAndUnclipped(float[] samples)
    {
        // The root mean square measures loudness; the peak below is a separate limit, as a quiet
        // clip can still have a high spike.
        Assert.InRange(MathF.Sqrt(samples.Average(sample => sample * sample)), .01f, .25f);
        Assert.InRange(samples.Max(Math.Abs), 0, .9f);
    }
}
