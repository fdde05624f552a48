/*
 * Defines the interface and reward sounds, and the Effect helper that the other parts of the class
 * use too. A sound is a function from an empty track to a filled one, wrapped in a clip with its
 * name, pitch variation and voice limit. The initialisers use only constants and functions, not
 * each other's clips, so their order across the parts does not matter.
 */
using System.Runtime.CompilerServices;
using static Brickvale.Content.Instruments;
using static Brickvale.Content.Synth;

namespace Brickvale.Content;

/// <summary>
/// Every sound of the game. Tuned effects keep to C major, the music's key, and the more often one is heard the softer it is.
/// This file holds the interface and the rewards.
/// </summary>
internal static partial class Sounds
{
    /// <summary>
    /// Peak levels handed to Master. A sound's layers are balanced against each other by their own
    /// gains, and the peak then sets the loudness of the whole.
    /// </summary>
    private const float Faint = .16f, Quiet = .26f, Clear = .38f, Loud = .52f;

    /// <summary>
    /// Skips Effect because ValleyTheme renders the finished samples itself. One voice keeps the
    /// theme from playing over itself.
    /// </summary>
    public static AudioClip Music { get; } = new(nameof(Music), ValleyTheme.Render) { MaxVoices = 1 };

    public static AudioClip Tap { get; } = Effect(Quiet, variation: .05f, voices: 2, track => track
        .Add(Glide(.07f, 620, 820, 1, .15f).Struck()));

    public static AudioClip Tick { get; } = Effect(Faint, variation: .03f, voices: 2, track => track.Add(Knock(1150, .035f)));

    /// <summary>
    /// A fast sweep from 330 to 1250, nearly two octaves, makes the pop. The wide variation keeps a
    /// run of pops from sounding mechanical.
    /// </summary>
    public static AudioClip Pop { get; } = Effect(Quiet, variation: .14f, voices: 4, track => track
        .Add(Glide(.11f, 330, 1250, 1, .1f).Struck()));

    public static AudioClip Whoosh { get; } = Effect(Quiet, variation: .08f, voices: 2, track => track
        .Add(Noise(.38f, 320, 1900, focus: 3).Faded(.17f, .21f)));

    /// <summary>
    /// The notes rise from G4 to D5; WindowClose falls from C5 to G4, and its noise sweeps down
    /// instead of up, so the pair can be told apart by ear.
    /// </summary>
    public static AudioClip WindowOpen { get; } = Effect(Quiet, variation: 0, voices: 1, track => track
        .Add(Noise(.16f, 500, 1700, focus: 3).Faded(.07f, .09f), .15f)
        .Play(Marimba, "G4 D5", .24f, step: .06f));

    public static AudioClip WindowClose { get; } = Effect(Quiet, variation: 0, voices: 1, track => track
        .Add(Noise(.14f, 1500, 450, focus: 3).Faded(.04f, .1f), .15f)
        .Play(Marimba, "C5 G4", .17f, step: .05f));

    /// <summary>
    /// Two sagging tones, the second lower. It starts at .11, just after the first has ended at .1.
    /// </summary>
    public static AudioClip Refusal { get; } = Effect(Quiet, variation: 0, voices: 1, track => track
        .Add(Glide(.1f, 247, 233, 1, .4f, .25f).Faded(.008f, .06f))
        .Add(Glide(.18f, 196, 175, 1, .4f, .25f).Faded(.008f, .13f), at: .11f));

    public static AudioClip Notification { get; } = Effect(Clear, variation: 0, voices: 1, track => track
        .Play(Bell, "A5 E5 C6", .6f, step: .11f));

    public static AudioClip Coin { get; } = Effect(Faint, variation: .06f, voices: 4, track => track
        .Play(Bell, "G6", .08f, gain: .6f)
        .Play(Bell, "C7", .24f, at: .04f));

    /// <summary>
    /// Eight notes at steps of .062 run against seven at .097. The unequal steps keep the two lines
    /// from falling together, so the coins seem to scatter.
    /// </summary>
    public static AudioClip CoinShower { get; } = Effect(Clear, variation: .03f, voices: 2, track => track
        .Play(Bell, "E6 A6 G6 C7 E6 D7 A6 C7", .2f, step: .062f)
        .Play(Bell, "C6 G6 D6 A6 G6 E7 C7", .26f, step: .097f, gain: .55f, at: .03f)
        .Echo(.15f, .25f));

    public static AudioClip Gem { get; } = Effect(Quiet, variation: .03f, voices: 3, track => track
        .Play(Bell, "A5 E6 B6", .45f, step: .045f)
        .Echo(.11f, .3f));

    /// <summary>
    /// Three quick notes at 0, .035 and .07 jingle, and the longer ring enters at .12, before the
    /// last of them ends at .15.
    /// </summary>
    public static AudioClip Key { get; } = Effect(Quiet, variation: .03f, voices: 2, track => track
        .Play(Bell, "B6 F6 A6", .08f, step: .035f, gain: .5f)
        .Play(Bell, "D6 G6", .5f, at: .12f));

    public static AudioClip Upgrade { get; } = Effect(Clear, variation: .02f, voices: 2, track => track
        .Play(Marimba, "C5 E5 G5", .22f, step: .05f)
        .Play(Bell, "C6", .5f, at: .15f));

    /// <summary>
    /// The tone climbs two octaves, from 196 to 784, and the rush of air peaks at .3. The bells
    /// follow at .33, on top of the climb.
    /// </summary>
    public static AudioClip Boost { get; } = Effect(Clear, variation: .02f, voices: 1, track => track
        .Add(Glide(.45f, 196, 784, 1, .35f, .15f).Trembling(22, .4f).Faded(.08f, .15f), .5f)
        .Add(Noise(.5f, 500, 3000, focus: 3).Faded(.3f, .2f), .2f)
        .Play(Bell, "G5 D6 G6", .5f, step: .05f, at: .33f));

    /// <summary>
    /// The run's last note starts at .2 and lasts until .33, so the held notes at .32 join on
    /// without a gap.
    /// </summary>
    public static AudioClip Fanfare { get; } = Effect(Loud, variation: 0, voices: 1, track => track
        .Play(Horn, "E4 G4 A4", .13f, step: .1f)
        .Play(Horn, "E4 G4 C5", .6f, gain: .6f, at: .32f)
        .Play(Bell, "C6 E6 G6", .7f, step: .06f, gain: .5f, at: .32f)
        .Echo(.13f, .2f));

    /// <summary>
    /// The bass step of .34 puts its notes at .36, .7 and 1.04, exactly where the three horn chords
    /// start. Moving a chord means changing this step as well.
    /// </summary>
    public static AudioClip BigFanfare { get; } = Effect(Loud, variation: 0, voices: 1, track => track
        .Play(Horn, "G4 C5 E5", .14f, step: .11f)
        .Play(Horn, "F4 A4 F5", .32f, gain: .55f, at: .36f)
        .Play(Horn, "G4 B4 D5", .32f, gain: .55f, at: .7f)
        .Play(Horn, "C4 G4 E5 G5", 1.2f, gain: .5f, at: 1.04f)
        .Play(Bass, "F2 G2 C3", .9f, step: .34f, at: .36f)
        .Play(Bell, "C6 E6 G6 A6 C7 E7", .8f, step: .07f, gain: .4f, at: 1.04f)
        .Echo(.17f, .22f));

    /// <summary>
    /// The compiler fills in the name of the property being initialised, so callers leave the last
    /// argument out. Composing happens inside the lambda, with a new track for each run, and Master
    /// comes last so that it sees the layers and echo together.
    /// </summary>
    private static AudioClip Effect(
        float peak, float variation, int voices, Func<Track, Track> compose, [CallerMemberName] string name = "") =>
        new(name, () => compose(new Track()).Master(peak)) { PitchVariation = variation, MaxVoices = voices };
}
