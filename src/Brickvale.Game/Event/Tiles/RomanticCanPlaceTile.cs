namespace Brickvale.Game;

/// <summary>Marks an empty cell beside the land. A tap on it brings the next tile there.</summary>
internal sealed class RomanticCanPlaceTile : RomanticTileBase
{
    private const float ShowDelay = .2f, ShowTime = .5f, HideTime = .15f;

    public override bool IsTile => false;

    public HexCoordinates Coords { get; private set; }

    public void SetCoords(HexCoordinates coords) => Coords = coords;

    public void Show()
    {
        Body.KillTweens();
        Body.SetScale(0);
        Body.TweenScale(1, ShowTime).Ease(Ease.OutBack).After(ShowDelay);
    }

    public void Hide()
    {
        Body.KillTweens();
        Body.TweenScale(0, HideTime).Ease(Ease.InBack);
    }

    public void TryPlaceTile() => RomanticEventManager.Instance.TryPlaceTile(this);
}
