/*
 * Gives buttons direct access to the player's balances and boosts and to levels and events,
 * through PlayerData, GameManager and GameplayManager. Two separate gates apply: OnAwake decides
 * whether ShowView may open the view, and OnTap switches the canvas between visible and hidden.
 * ShowView does nothing until OnAwake has found the object active.
 */
namespace Brickvale.Game;

/// <summary>The developers' panel. It exists only if its object is active at the start; three taps on a hidden spot toggle it.</summary>
internal sealed class CheatsUi : UIViewWrapper
{
    private const int TapsToToggle = 3;
    private const float BoostSeconds = 20;

    private int _counter;
    private bool _canShowView;

    public required CanvasGroup MainCanvas { get; init; }

    private static PlayerData Player => PlayerData.Instance;

    private static GameManager Game => GameManager.Instance;

    public override void ShowView(bool force = false)
    {
        if (_canShowView) base.ShowView(force);
    }

    public void OnTap()
    {
        // Taps add up however far apart they come; the third resets the count and toggles.
        if (++_counter < TapsToToggle) return;
        _counter = 0;
        // An alpha up to .99, such as .5, counts as closed, so the toggle opens the panel fully.
        bool opens = MainCanvas.Alpha <= .99f;
        MainCanvas.Alpha = opens ? 1 : 0;
        MainCanvas.Interactable = MainCanvas.BlocksRaycasts = opens;
    }

    public void OnAddMoney() => Player.AddMoney(5_000_000);

    public void AddPerkMoney() => Player.AddPerkMoney(10_000);

    public void AddIdleArcadeMoney() => Player.AddIdleArcadeMoney(100);

    public void AddSkipits() => Player.AddSkipits(1);

    public void AddOneMinutesBoosts()
    {
        // Adds 20 seconds to whatever is left of each boost.
        Player.IncomeBoostSeconds += BoostSeconds;
        Player.SpeedBoostSeconds += BoostSeconds;
    }

    public void AddMetaTruckCount() => Game.AddMetaTruckOnLevel();

    public void ToggleX2Time() => Game.ToggleX2Time();

    public void ClearData() => Game.ClearData();

    public void OpenAllTiles() => Game.OpenAllRegion();

    public void UnlockAllButOneInLevel() => Game.UnlockAllButOneInLevel();

    public void UnlockAllButOneInCurrentCountry() => Game.UnlockAllButOneInCurrentCountry();

    public void CreateSafeBalloons() => GameplayManager.Instance.CreateSafeBalloons();

    public void EnterToEvent1() => EnterEvent(0);

    public void EnterToEvent2() => EnterEvent(1);

    public void EnterToEvent3() => EnterEvent(2);

    protected override void OnAwake()
    {
        base.OnAwake();
        // Read once here, so activating the object later does not unlock ShowView.
        _canShowView = Object.IsActive;
    }

    private static void EnterEvent(int index)
    {
        // Must be in place before ToggleGameMode runs; it counts from 0, while the methods' names
        // count from 1.
        Game.LoadEventFromCheatsIndex = index;
        Game.ToggleGameMode(GameMode.RomanticEvent, toggleFromCheats: true);
    }
}
