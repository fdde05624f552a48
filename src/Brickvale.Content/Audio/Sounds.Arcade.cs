/*
 * Composes the sounds of vehicles, tools and cargo by layering glides, filtered noise and notes on
 * a track. Motor is a loop and calls the constructor itself; the rest go through Effect, which
 * sets loudness, pitch variation and voices.
 */
using static Brickvale.Content.Instruments;
using static Brickvale.Content.Synth;

namespace Brickvale.Content;

// Vehicles, tools and cargo.
internal static partial class Sounds
{
    /// <summary>A loop of one second. Its frequencies are whole numbers, so every wave meets itself at the seam.</summary>
    public static AudioClip Motor { get; } = new(nameof(Motor), () => Track.Loop(1)
        .Add(Glide(1, 65, 65, .7f, 1, .6f, .4f, .22f, .14f, .08f).Trembling(13, .6f))
        .Add(Noise(1.2f, 380, 380).Trembling(13, 1).Faded(.2f, .2f), .35f)
        .Master(Faint))
    { MaxVoices = 1 };

    /// <summary>
    /// Both layers tremble at the same 42, so tone and hiss pulse together as one blade.
    /// </summary>
    public static AudioClip Saw { get; } = Effect(Faint, variation: .08f, voices: 2, track => track
        .Add(Glide(.3f, 330, 280, 1, .7f, .6f, .4f, .3f, .2f, .12f).Trembling(42, .6f).Faded(.03f, .14f), .5f)
        .Add(Noise(.3f, 2300, 1600, focus: 3).Trembling(42, .7f).Faded(.03f, .16f), .6f));

    public static AudioClip Rustle { get; } = Effect(Faint, variation: .15f, voices: 3, track => track
        .Add(Noise(.24f, 3200, 1900).Trembling(23, .7f).Faded(.03f, .18f)));

    /// <summary>
    /// The creak comes first, and the rush of leaves swells for .2 seconds. The thud at .22 lands
    /// just as the rush begins to fade.
    /// </summary>
    public static AudioClip TreeFall { get; } = Effect(Clear, variation: .1f, voices: 3, track => track
        .Add(Glide(.16f, 310, 200, 1, .6f, .5f, .3f).Trembling(55, 1).Faded(.01f, .08f), .22f)
        .Add(Noise(.42f, 2400, 800).Trembling(19, .5f).Faded(.2f, .22f), .16f)
        .Add(Knock(115, .28f), at: .22f));

    /// <summary>
    /// The pitch doubles from 480 to 960, a rise of one octave.
    /// </summary>
    public static AudioClip PickUp { get; } = Effect(Faint, variation: .12f, voices: 4, track => track
        .Add(Glide(.085f, 480, 960, 1, .2f).Struck()));

    public static AudioClip Drop { get; } = Effect(Quiet, variation: .12f, voices: 3, track => track.Add(Knock(310, .085f)));

    /// <summary>
    /// The bell enters at .06, before the .08 seconds of rattle are over, so the two run into each
    /// other.
    /// </summary>
    public static AudioClip Cash { get; } = Effect(Quiet, variation: .05f, voices: 3, track => track
        .Add(Noise(.08f, 2200, 3400).Trembling(50, .8f).Faded(.005f, .05f), .5f)
        .Play(Bell, "E6 A6", .35f, gain: .6f, at: .06f));

    /// <summary>
    /// A note of .12 begun at zero ends .04 before the second blast at .16, and this gap makes it
    /// two honks.
    /// </summary>
    public static AudioClip TruckHorn { get; } = Effect(Quiet, variation: .05f, voices: 1, track => track
        .Play(Horn, "F4 A4", .12f)
        .Play(Horn, "F4 A4", .26f, at: .16f));

    /// <summary>
    /// The knocks fall at .08 and .15, a step of .07 apart, over the fading crumple.
    /// </summary>
    public static AudioClip Trash { get; } = Effect(Quiet, variation: .1f, voices: 2, track => track
        .Add(Noise(.18f, 1900, 450, focus: 2).Trembling(36, .8f).Faded(.01f, .12f), .5f)
        .Play(Knock, "G3 D3", .12f, step: .07f, at: .08f));
}
