/*
 * Composes the sounds of the map and the tile puzzle, each passed to Effect as a recipe of layers.
 * The at values are start times in seconds, so lengthening one layer can make it run into the
 * next.
 */
using static Brickvale.Content.Instruments;
using static Brickvale.Content.Synth;

namespace Brickvale.Content;

// The map and the tile puzzle.
internal static partial class Sounds
{
    /// <summary>
    /// The two fades fill the whole .17 seconds, so the swish peaks at .09. The tile lands at .13,
    /// while it dies away.
    /// </summary>
    public static AudioClip TileFlip { get; } = Effect(Clear, variation: .07f, voices: 3, track => track
        .Add(Noise(.17f, 450, 1900, focus: 3).Faded(.09f, .08f), .25f)
        .Add(Knock(230, .13f), at: .13f)
        .Play(Marimba, "G5", .28f, gain: .5f, at: .15f));

    public static AudioClip Connect { get; } = Effect(Clear, variation: .02f, voices: 2, track => track
        .Add(Knock(700, .04f), .5f)
        .Play(Harp, "D5 A5", .4f, step: .08f, at: .02f));

    /// <summary>
    /// Three hammer blows start at 0, .13 and .26. The last ends at .36, leaving a short rest
    /// before the chime at .4.
    /// </summary>
    public static AudioClip Build { get; } = Effect(Clear, variation: .04f, voices: 2, track => track
        .Play(Knock, "D4 D4 G4", .1f, step: .13f)
        .Play(Marimba, "C5 G5", .4f, gain: .5f, at: .4f));

    /// <summary>
    /// The second, longer crack starts .005 after the first has ended, so the ear gets two snaps.
    /// </summary>
    public static AudioClip IceCrack { get; } = Effect(Clear, variation: .1f, voices: 3, track => track
        .Add(Noise(.04f, 2600, 1800).Struck())
        .Add(Noise(.2f, 3800, 1500).Trembling(47, .9f).Struck(), at: .045f)
        .Add(Knock(190, .1f), .6f, at: .04f)
        .Play(Bell, "E7 B6 F7 C7", .13f, step: .045f, gain: .3f, at: .08f));

    /// <summary>
    /// Four clicks at 0, .07, .14 and .21 turn the dial, the last one higher. The bolt thuds at .33
    /// and the bells start at .48, during its tail.
    /// </summary>
    public static AudioClip SafeOpen { get; } = Effect(Loud, variation: 0, voices: 1, track => track
        .Play(Knock, "B5 B5 B5 D6", .035f, step: .07f, gain: .5f)
        .Add(Knock(140, .26f), at: .33f)
        .Play(Bell, "G5 C6 E6 G6", .6f, step: .06f, gain: .45f, at: .48f));

    /// <summary>
    /// The first blast ends at .32 and the long one starts at .38, a gap of .06.
    /// </summary>
    public static AudioClip ShipHorn { get; } = Effect(Clear, variation: .02f, voices: 1, track => track
        .Play(Horn, "C3 G3", .32f)
        .Play(Horn, "C3 G3", .95f, at: .38f)
        .Echo(.23f, .22f));

    /// <summary>
    /// The step equals the note length, so the second knock starts as the first ends.
    /// </summary>
    public static AudioClip Rotate { get; } = Effect(Quiet, variation: .05f, voices: 2, track => track
        .Play(Knock, "E5 A5", .045f, step: .045f));

    /// <summary>
    /// Both knocks start together: the low one gives the weight, and the short high one the click
    /// of contact.
    /// </summary>
    public static AudioClip Place { get; } = Effect(Clear, variation: .06f, voices: 2, track => track
        .Add(Knock(170, .17f))
        .Add(Knock(520, .05f), .4f));

    public static AudioClip Match { get; } = Effect(Quiet, variation: .02f, voices: 4, track => track
        .Play(Marimba, "E5", .2f)
        .Play(Bell, "A5 E6", .4f, gain: .6f, at: .06f));
}
