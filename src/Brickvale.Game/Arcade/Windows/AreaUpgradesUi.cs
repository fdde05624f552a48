namespace Brickvale.Game;

/// <summary>A sheet that serves whichever area the vehicle stands in.</summary>
internal abstract class AreaUpgradesUi : ArcadeUpgradesUi
{
    public required ArcadeUpgradeRow StoreRow { get; init; }

    protected string CurrentAreaId { get; private set; } = "";

    public void ShowView(string areaId)
    {
        CurrentAreaId = areaId;
        ShowView();
    }
}
