using static Brickvale.Content.Synth;

namespace Brickvale.Content;

/// <summary>Makes the samples of one note.</summary>
internal delegate float[] Instrument(float hertz, float seconds);

/// <summary>The small band that plays the music and most of the effects.</summary>
internal static class Instruments
{
    public static float[] Bell(float hertz, float seconds) => Bar(hertz, seconds, (2, .3f), (2.76f, .14f));

    public static float[] Marimba(float hertz, float seconds) => Bar(hertz, seconds, (2, .08f), (4, .22f));

    public static float[] Harp(float hertz, float seconds) => Bar(hertz, seconds, (2, .4f), (3, .16f));

    public static float[] Flute(float hertz, float seconds) =>
        Glide(seconds, hertz, hertz, 1, .18f, .06f).Trembling(5, .18f).Faded(.05f, seconds * .45f);

    public static float[] Horn(float hertz, float seconds) =>
        Glide(seconds, hertz, hertz, 1, .6f, .36f, .18f, .08f).Faded(.025f, seconds * .5f);

    public static float[] Bass(float hertz, float seconds) => Glide(seconds, hertz, hertz, 1, .45f, .14f).Struck().Faded(.012f, .1f);

    /// <summary>Two tones slightly out of tune, which drift against each other.</summary>
    public static float[] Pad(float hertz, float seconds) =>
        new Track().Add(Sine(seconds, hertz)).Add(Sine(seconds, hertz * 1.004f), .4f).Master(1).Faded(seconds * .3f, seconds * .4f);

    /// <summary>A knuckle on wood; low down, a thud.</summary>
    public static float[] Knock(float hertz, float seconds) => new Track()
        .Add(Glide(seconds, hertz * 1.25f, hertz * .75f, 1, .25f).Struck())
        .Add(Noise(seconds / 3, hertz * 4, hertz * 3).Struck(), .35f)
        .Master(1);

    /// <summary>A struck bar: the higher an overtone, the sooner it dies.</summary>
    private static float[] Bar(float hertz, float seconds, params ReadOnlySpan<(float Ratio, float Gain)> overtones)
    {
        var track = new Track().Add(Sine(seconds, hertz).Struck());
        foreach (var (ratio, gain) in overtones) track.Add(Sine(seconds / ratio, hertz * ratio).Struck(), gain);
        return track.Master(1);
    }
}
