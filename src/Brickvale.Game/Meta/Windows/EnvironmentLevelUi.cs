namespace Brickvale.Game;

/// <summary>The stars of the building on its tile, one per production level. The tile shows it once it is open.</summary>
internal sealed class EnvironmentLevelUi : Component
{
    private EnvironmentBase? _currentEnv;

    public required IReadOnlyList<SceneObject> Stars { get; init; }

    public void UpdateLevel()
    {
        int level = _currentEnv is { SendsGoods: true } building ? building.GetEnvironmentLevel() : 0;
        for (int i = 0; i < Stars.Count; i++) Stars[i].SetActive(i < level);
    }

    protected override void OnCreated() => UpdateLevel();

    protected override void OnStart()
    {
        _currentEnv = Object.GetInParents<HexTile>()?.Content as EnvironmentBase;
        _currentEnv?.OnUpgrade += UpdateLevel;
        UpdateLevel();
    }
}
