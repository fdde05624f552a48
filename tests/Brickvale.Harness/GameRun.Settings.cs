namespace Brickvale.Harness;

internal sealed partial class GameRun
{
    public SettingsUi OpenSettings()
    {
        Press(Ui.SettingsButton, "Open");
        Wait(.3f);
        return Ui.SettingsUi;
    }

    public void CloseSettings()
    {
        Press(Ui.SettingsUi, "Close");
        Wait(.3f);
    }

    public void TouchStar(int rating) => Tap(Ui.RateController.Stars[rating - 1].Rect.ToScreen());

    /// <summary>Answers the open rate-us window for good.</summary>
    public void Rate(int rating)
    {
        TouchStar(rating);
        Press(Ui.RateController.RateUIButton);
    }

    /// <summary>Answers the rate-us window with "Later"; false when it was not open.</summary>
    public bool PostponeRating()
    {
        if (!Ui.RateController.IsShown) return false;
        Press(Ui.RateController, "Later");
        return true;
    }

    public void TapCheatsSpot(int times = 3)
    {
        for (int i = 0; i < times; i++) Tap(ButtonOf(Ui.CheatsUi!, "Spot").Rect.ToScreen());
    }

    /// <summary>Does the part of the promotion's partner service, which the game does not have.</summary>
    public void EarnPromoCode(string code)
    {
        Player.HamstersCount = RemoteConfigManager.Instance.HamstersCountToGetCode;
        (Player.HamsterLastCode, Player.HamsterCodeShown) = (code, true);
        HamstersManager.Instance.Object.Destroy();
        new SceneObject("Promotion").Add(new HamstersManager { IsInitialized = true, HasInternetConnection = true }).Object.Spawn();
        Step(2);
    }
}
