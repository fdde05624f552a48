namespace Brickvale.Game;

/// <summary>A pool of short texts that rise and fade over the world, all on one canvas.</summary>
internal sealed class FloatingTexts : Component
{
    private static readonly Curve Fade = Ease.Through((0, 0), (.08f, 1), (.65f, 1), (1, 0));

    private readonly List<Floater> _floaters = [];

    /// <summary>Adds one more label to the canvas.</summary>
    public required Func<TextLabel> AddLabel { get; init; }

    /// <summary>The way that a text travels in the world.</summary>
    public required Vector3 Rise { get; init; }

    public float Lifetime { get; init; } = 1;

    public void Show(string text, Vector3 position)
    {
        var floater = _floaters.Find(static floater => !floater.Label.Object.IsActive);
        if (floater is null) _floaters.Add(floater = new(AddLabel()));
        (floater.Origin, floater.Age, floater.Label.Text) = (position, 0, text);
        Pose(floater);
    }

    protected override void Update()
    {
        foreach (var floater in _floaters)
        {
            if (!floater.Label.Object.IsActive) continue;
            floater.Age += Time.Delta;
            Pose(floater);
        }
    }

    private void Pose(Floater floater)
    {
        float t = floater.Age / Lifetime;
        var label = floater.Label;
        label.Object.SetActive(t < 1);
        label.Position = floater.Origin + Rise * Ease.OutQuad(t);
        label.Color = label.Color.WithAlpha(Fade(t));
    }

    private sealed class Floater(TextLabel label)
    {
        public TextLabel Label { get; } = label;

        public Vector3 Origin { get; set; }

        public float Age { get; set; }
    }
}
