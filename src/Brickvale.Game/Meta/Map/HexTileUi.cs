namespace Brickvale.Game;

/// <summary>The price on a buyable tile, coloured by whether the player can pay it.</summary>
internal sealed class HexTileUi : Component
{
    private HexTile _tile = null!;
    private int? _shownPrice;

    /// <summary>A format with one placeholder for the price.</summary>
    public string TextPattern { get; init; } = "{0}";

    public required TextLabel CostUi { get; init; }

    public Color DisabledColor { get; init; } = Color.White;

    public Color EnabledColor { get; init; } = Color.White;

    protected override void OnCreated() => _tile = Object.GetInParents<HexTile>()!;

    protected override void OnEnabled() => Listen(InGameEvents.OnMoneyChanged, Refresh);

    protected override void OnStart() => Refresh();

    private void Refresh()
    {
        int price = GameplayManager.Instance.GetTileCost(_tile.RegionId);
        if (price != _shownPrice) CostUi.Text = string.Format(TextPattern, NumberProcessor.ProcessNumber(price));
        _shownPrice = price;
        CostUi.Color = PlayerData.Instance.Money >= price ? EnabledColor : DisabledColor;
    }
}
