/*
 * Shortcuts for trying the game out, which pass to the gameplay, the save or the level loading.
 */
namespace Brickvale.Game;

internal sealed partial class GameManager
{
    private const float CheatTimeScale = 3;

    private bool _x2TimeCheetEnabled;

    public void ClearData() => StartOver(PlayerData.NewSave);

    public void OpenAllRegion() => Gameplay.OpenAllRegion();

    public void ToggleX2Time()
    {
        _x2TimeCheetEnabled = !_x2TimeCheetEnabled;
        // Despite the name, time runs three times as fast; the second call returns it to 1.
        Time.Scale = _x2TimeCheetEnabled ? CheatTimeScale : 1;
    }

    public void UnlockAllButOneInLevel() => Gameplay.UnlockAllButOneInLevel();

    public void UnlockAllButOneInCurrentCountry()
    {
        Gameplay.UnlockAllButOneInCurrentCountry();
        // Loads the level again so that it starts from the changed state.
        LoadCurrentLevelScene();
    }

    public void AddMetaTruckOnLevel() => Player.AddMetaTruckCount(GetCurrentLevelId());
}
