namespace Brickvale.Game;

/// <summary>The line along which one opened tile sends its goods to another.</summary>
internal sealed class Connection : Component
{
    private const float CasingDepth = .03f;

    public required LineRenderer LineRenderer { get; init; }

    /// <summary>A wider, darker line just beneath, which tells a connection from a region's outline.</summary>
    public required LineRenderer Casing { get; init; }

    public HexTile FirstTile { get; private set; } = null!;

    public HexTile LastTile { get; private set; } = null!;

    /// <summary>The line has finished growing; nothing travels before that.</summary>
    public bool Shown { get; private set; }

    public void Initialize(HexTile firstTile, HexTile lastTile)
    {
        (FirstTile, LastTile) = (firstTile, lastTile);
        firstTile.SetConnection(this);
        lastTile.SetConnection(this);
    }

    public void Show(float lineHeight, float lineCreationTime, Curve lineCreationCurve, FeedbackPlayer? onCompleteFeedback, bool force)
    {
        Vector3 from = FirstTile.Position with { Y = lineHeight }, to = LastTile.Position with { Y = lineHeight };
        Draw(from, force ? to : from);
        Shown = force;
        if (force) return;

        Tween.Value(from, to, lineCreationTime, tip => Draw(from, tip)).Ease(lineCreationCurve).BoundTo(this).OnComplete(() =>
        {
            onCompleteFeedback?.PlayAt(to + Vector3.UnitY * .5f);
            Shown = true;
        });
    }

    private void Draw(Vector3 from, Vector3 to)
    {
        var down = -Vector3.UnitY * CasingDepth;
        LineRenderer.Points.Clear();
        LineRenderer.Points.AddRange(from, to);
        Casing.Points.Clear();
        Casing.Points.AddRange(from + down, to + down);
    }
}
