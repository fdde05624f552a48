namespace Brickvale.Content;

/// <summary>The game's music: a tune on the marimba, an answer on the flute, and the tune again on both, over harp, pad and bass.</summary>
internal sealed class ValleyTheme
{
    private const float BeatsPerMinute = 88, Eighth = 30 / BeatsPerMinute, BarSeconds = 8 * Eighth, Peak = .22f;

    /// <summary>Bass root, bass fifth, then the three notes of harp and pad, voiced to move little from chord to chord.</summary>
    private static readonly Dictionary<string, string[]> Chords = new()
    {
        ["C"] = ["C3", "G2", "G3", "C4", "E4"],
        ["Dm"] = ["D3", "A2", "A3", "D4", "F4"],
        ["Em"] = ["E2", "B2", "G3", "B3", "E4"],
        ["F"] = ["F2", "C3", "A3", "C4", "F4"],
        ["G"] = ["G2", "D3", "G3", "B3", "D4"],
        ["Am"] = ["A2", "E2", "A3", "C4", "E4"],
    };

    /// <summary>Which note of the chord the harp plays on each eighth after the first.</summary>
    private static readonly int[] HarpPattern = [0, 1, 2, 0, 2, 1, 2];

    // A bar is its chord and its melody; after each note stands its length in eighths.
    private static readonly (string Chord, string Melody)[] Tune =
    [
        ("C", "E5:3 G5:1 D5:1 E5:1 C5:2"), ("Em", "B4:3 E5:1 G5:4"), ("F", "A5:3 G5:1 F5:1 G5:1 A5:2"), ("G", "G5:2 E5:1 D5:5"),
        ("Am", "E5:3 A5:1 G5:1 A5:1 E5:2"), ("Em", "G5:3 E5:1 B4:4"), ("F", "A4:1 C5:1 F5:2 E5:2 C5:2"), ("G", "D5:8"),
    ];

    private static readonly (string Chord, string Melody)[] Answer =
    [
        ("F", "C5:2 F5:2 A5:4"), ("G", "B5:3 A5:1 G5:2 D5:2"), ("Em", "E5:2 G5:2 B5:4"), ("Am", "C6:3 B5:1 A5:2 E5:2"),
        ("Dm", "F5:3 E5:1 D5:2 A5:2"), ("Am", "E5:3 D5:1 C5:4"), ("F", "A4:2 C5:2 F5:3 E5:1"), ("G", "D5:4 G4:2 B4:2"),
    ];

    private static readonly (string Chord, string Melody)[] Ending =
        [("F", "A5:2 F5:2 E5:1 F5:1 A4:2"), ("G", "B4:2 D5:2 G5:2 D5:2"), ("C", "C5:5 G4:1 C5:1 D5:1")];

    private readonly Track _track = Track.Loop((2 * Tune.Length + Answer.Length) * BarSeconds);

    /// <summary>The piece has hundreds of notes but few different ones, and each is synthesised once.</summary>
    private readonly Dictionary<(Instrument, string, float), float[]> _notes = [];

    private float _barStart;

    public static float[] Render()
    {
        var theme = new ValleyTheme();
        theme.PlaySection(Tune, marimba: 1, flute: 0);
        theme.PlaySection(Answer, marimba: 0, flute: .42f);
        theme.PlaySection([.. Tune[..^Ending.Length], .. Ending], marimba: .75f, flute: .22f);
        return theme._track.Echo(1.5f * Eighth, .2f).Master(Peak);
    }

    private void PlaySection((string Chord, string Melody)[] bars, float marimba, float flute)
    {
        foreach (var (chord, melody) in bars)
        {
            Accompany(Chords[chord]);
            int eighth = 0;
            foreach (string[] note in melody.Split(' ').Select(written => written.Split(':')))
            {
                int length = int.Parse(note[1]);
                if (marimba > 0) Play(Instruments.Marimba, note[0], eighth, 5, marimba);
                if (flute > 0) Play(Instruments.Flute, note[0], eighth, length + .3f, flute);
                eighth += length;
            }
            _barStart += BarSeconds;
        }
    }

    private void Accompany(string[] chord)
    {
        Play(Instruments.Bass, chord[0], 0, 7, .8f);
        Play(Instruments.Bass, chord[1], 4, 5, .55f);
        string[] triad = chord[2..];
        foreach (string note in triad) Play(Instruments.Pad, note, 0, 9.5f, .09f);
        for (int i = 0; i < HarpPattern.Length; i++) Play(Instruments.Harp, triad[HarpPattern[i]], i + 1, 3, i % 2 == 0 ? .22f : .3f);
    }

    private void Play(Instrument instrument, string note, int eighth, float length, float gain)
    {
        if (!_notes.TryGetValue((instrument, note, length), out float[]? samples))
            _notes[(instrument, note, length)] = samples = instrument(Synth.Hertz(note), length * Eighth);
        _track.Add(samples, gain, _barStart + eighth * Eighth);
    }
}
