/*
 * Tests the mixer without a sound device, by asking it for buffers and reading the samples. Most
 * clips come from Level and hold one constant value, so a mixed sample is the sum of the sounding
 * voices, each times its volumes. Each call of Mix moves the sound on by a tenth of a second, so
 * the order of Play, Mix and volume changes is part of each test.
 */
using Brickvale.Desktop;

namespace Brickvale.Tests;

public sealed class MixerTests
{
    private const int Tenth = AudioClip.SampleRate / 10;
    private const float Tolerance = .0001f;

    private readonly Mixer _mixer = new();

    [Fact]
    public async Task An_effect_plays_once_and_a_loop_goes_on_at_the_product_of_its_volumes()
    {
        _mixer.SetChannelVolume(AudioChannel.Music, .5f);
        _mixer.Play(await Level(.3f, length: Tenth), AudioChannel.Effects, 1, loop: false);
        _mixer.Play(await Level(.4f, length: 100), AudioChannel.Music, .5f, loop: true);

        // The effect gives .3 and the loop .4 * .5 * .5 = .1. The effect is as long as one buffer,
        // so only the loop's .1 is left in the next.
        Assert.Equal(.4f, Mix()[^1], Tolerance);
        Assert.All(Mix(), sample => Assert.Equal(.1f, sample, Tolerance));
    }

    [Fact]
    public async Task A_clip_never_keeps_more_voices_than_its_cap_and_leaves_other_clips_alone()
    {
        var clip = await Level(.1f, voices: 2);
        _mixer.Play(await Level(.05f), AudioChannel.Effects, 1, loop: false);

        for (int burst = 0; burst < 3; burst++)
        {
            for (int i = 0; i < 100; i++) _mixer.Play(clip, AudioChannel.Effects, 1, loop: false);
            // Two voices of .1 and the other clip's .05, however often the clip was started. Clips
            // last a second, so all of them still sound in the third burst.
            Assert.Equal(.25f, Mix()[^1], Tolerance);
        }
    }

    [Theory, InlineData(true), InlineData(false)]
    public async Task Stopping_or_muting_fades_to_silence_without_a_click(bool mute)
    {
        int voice = _mixer.Play(await Level(.6f), AudioChannel.Music, 1, loop: true);
        float[] playing = Mix();
        if (mute) _mixer.SetChannelVolume(AudioChannel.Music, 0);
        else _mixer.Stop(voice);

        Assert.Equal(.6f, playing[^1], Tolerance);
        // The leading 0 includes the start, so the voice has to fade in as well. At steps of .001
        // at most, a level of .6 takes 600 samples or more.
        Assert.InRange(Signal.LargestStep([0, .. playing, .. Mix()]), 0, .001f);
        Assert.All(Mix(), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public async Task A_muted_channel_is_silent_from_the_first_sample()
    {
        // Set before the clip starts, so there is nothing to fade out.
        _mixer.SetChannelVolume(AudioChannel.Interface, 0);
        _mixer.Play(await Level(.5f), AudioChannel.Interface, 1, loop: false);

        Assert.All(Mix(), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public async Task A_crowd_of_loud_voices_neither_clips_nor_allocates()
    {
        var clip = await Level(-.9f, voices: 100);
        for (int i = 0; i < 100; i++) _mixer.Play(clip, AudioChannel.Effects, 1, loop: false);
        // The first mix is left out of the measurement, so that one-time allocations do not count.
        float[] buffer = Mix();

        long before = GC.GetAllocatedBytesForCurrentThread();
        _mixer.Mix(buffer);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // The plain sum would be -90, so the mixer has to hold it within -1 without making it
        // quieter than one voice.
        Assert.All(buffer, sample => Assert.InRange(sample, -1, -.9f));
    }

    [Fact]
    public async Task Each_playing_has_its_own_pitch_within_the_variation()
    {
        var clip = await Level(.5f, length: 1000, variation: .2f);

        int[] lengths = [.. Enumerable.Range(0, 30).Select(_ =>
        {
            _mixer.Play(clip, AudioChannel.Effects, 1, loop: false);
            return Mix().Count(sample => sample != 0);
        })];

        // A variation of .2 allows speeds from .8 to 1.2, and 1000 samples then last from 1000 /
        // 1.2 = 833 to 1000 / .8 = 1250.
        Assert.All(lengths, length => Assert.InRange(length, 833, 1251));
        // Without variation all thirty lengths would be the same.
        Assert.True(lengths.Distinct().Count() > 5);
    }

    [Fact]
    public async Task Nothing_waits_for_synthesis_and_the_voice_begins_when_it_is_done()
    {
        var samples = new TaskCompletionSource<float[]>();
        // Synthesis blocks until the test hands over the samples. After 30 seconds it gives an
        // empty clip, so the test fails instead of hanging.
        var clip = new AudioClip("Slow", () => samples.Task.Wait(TimeSpan.FromSeconds(30)) ? samples.Task.Result : []);

        _mixer.Play(clip, AudioChannel.Effects, 1, loop: false);
        Assert.All(Mix(), sample => Assert.Equal(0, sample));
        samples.SetResult([.1f, .2f]);
        await _mixer.Prepare(clip);

        // The voice starts at its first sample, although a buffer has gone by since Play.
        Assert.Equal([.1f, .2f, 0], Mix()[..3]);
    }

    /// <summary>A synthesised clip that holds one level, so that the mixed signal tells which voices sound.</summary>
    private async Task<AudioClip> Level(float level, int length = AudioClip.SampleRate, int voices = 1, float variation = 0)
    {
        var clip = new AudioClip("Level", () => [.. Enumerable.Repeat(level, length)]) { MaxVoices = voices, PitchVariation = variation };
        // Without this wait the voice could still be silent in the first mix.
        await _mixer.Prepare(clip);
        return clip;
    }

    private float[] Mix()
    {
        var buffer = new float[Tenth];
        _mixer.Mix(buffer);
        return buffer;
    }
}
