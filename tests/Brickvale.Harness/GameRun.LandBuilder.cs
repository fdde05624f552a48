namespace Brickvale.Harness;

// What a player does in the land builder event.
internal sealed partial class GameRun
{
    /// <summary>Long enough for a window to pop in and for the event's camera to settle.</summary>
    private const float LandBuilderPause = .9f;

    public static RomanticEventManager LandBuilder => RomanticEventManager.Instance;

    /// <summary>Gives a save the keys for the land builder's button, and with 16 or more the weekly events too.</summary>
    public static void GiveLandBuilderKeys(PlayerData player, int keys = ChangeModeButtonUI.KeysToUnlock)
    {
        // Regions of a level that does not exist leave the map as it is.
        const int ElsewhereLevelId = 99;
        for (int region = 1; region <= keys; region++)
        {
            player.UnlockRegion(ElsewhereLevelId, region);
            player.CompleteRegion(ElsewhereLevelId, region);
        }
    }

    /// <summary>Enters by today's offer if there is one, or else by the map's button.</summary>
    /// <param name="closeRules">Reads the rules card away if it is the first visit.</param>
    public void EnterLandBuilder(bool closeRules = true)
    {
        bool firstVisit = !Player.LandBuilderTutorialShown;
        Press(Ui.LandBuilderEventOfferUi.IsShown ? Ui.LandBuilderEventOfferUi : Ui.ChangeModeButtonUi, "Enter");
        WaitUntil(() => Ui.LandBuilderProgressUi.IsShown);
        if (firstVisit) WaitUntil(() => Ui.LandBuilderTutorialUi.IsShown);
        Wait(LandBuilderPause);
        if (firstVisit && closeRules) Press(Ui.LandBuilderTutorialUi, "Close");
    }

    public void LeaveLandBuilder()
    {
        Press(Ui.LandBuilderProgressUi, "Back");
        WaitForMapAfterLandBuilder();
    }

    /// <summary>Pans until the spot is clear of the interface, and taps it.</summary>
    public void PickSpot(HexCoordinates spot)
    {
        var reach = new Vector2(420, 330);
        var target = LandBuilder.Board.GetTilePosition(spot) + Vector3.UnitY * Lagoon.Level;
        for (int pans = 0; ; pans++)
        {
            var offset = ScreenPositionOf(target) - Screen.Center;
            var step = Vector2.Clamp(offset, -reach, reach);
            if (step == offset) break;
            if (pans == 20) throw new InvalidOperationException($"Panning does not bring {spot} into view.");
            Drag(Screen.Center + step, Screen.Center);
            Wait(.2f);
        }
        Tap(target);
        Wait(LandBuilderPause);
    }

    /// <summary>Turns the pending tile with one stroke past its far side for each step; negative steps turn it anticlockwise.</summary>
    public void TurnTile(int steps)
    {
        var farSide = LandBuilder.TileToPlace!.Position.Flat() + Vector3.UnitZ * LandBuilder.HexOuterRadius;
        var halfStroke = Vector3.UnitX * Math.Sign(steps) * LandBuilder.DifToRotate * .7f;
        for (int i = 0; i < Math.Abs(steps); i++) Drag(ScreenPositionOf(farSide - halfStroke), ScreenPositionOf(farSide + halfStroke), .2f);
    }

    /// <summary>Lays the pending tile, and closes the interstitial ad that may follow.</summary>
    public void ConfirmTile()
    {
        Press(Ui.RomanticConfirmTilePlacementUi, "Confirm");
        if (ShownAd is null) return;
        Wait(LandBuilderPause);
        CloseAd();
    }

    public void LayTile(TileMove move)
    {
        PickSpot(move.Spot);
        TurnTile(move.Turns);
        ConfirmTile();
    }

    /// <summary>Lays tiles where each scores most: so many of them, or all that are left.</summary>
    public void LayTilesThoughtfully(int count = int.MaxValue)
    {
        for (int i = 0; i < count && LandBuilder.NextTile is { } tile; i++) LayTile(LandBuilderPlan.FromSave().BestMove(tile));
    }

    public void WaitForLandBuilderReward()
    {
        WaitUntil(() => Ui.LandBuilderRewardUi.IsShown);
        Wait(LandBuilderPause);
    }

    /// <summary>From the map, through a whole land builder level and its plain reward, back to the map.</summary>
    public void PlayLandBuilderMap()
    {
        EnterLandBuilder();
        LayTilesThoughtfully();
        WaitForLandBuilderReward();
        Press(Ui.LandBuilderRewardUi, "Claim");
        WaitForMapAfterLandBuilder();
    }

    public void WaitForMapAfterLandBuilder()
    {
        WaitUntil(() => !Ui.LandBuilderProgressUi.IsShown);
        WaitForMap();
    }
}
