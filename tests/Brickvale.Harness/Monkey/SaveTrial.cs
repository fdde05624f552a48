using static Brickvale.Harness.GameRun;

namespace Brickvale.Harness;

/// <summary>Starts the game on a save file of any kind, and plays a little in each mode that the save has opened.</summary>
internal static class SaveTrial
{
    /// <summary>Stands in for a limit on the time to start, which no test may measure.</summary>
    private const int MostComponents = 100_000;

    /// <summary>A save in which a monkey has left its marks in all modes.</summary>
    public static byte[] WellUsedSave(int seed, StartingSave from, float minutes)
    {
        using var monkey = new Monkey(seed, from);
        monkey.Play(minutes);
        return Player.GetBinaryData();
    }

    /// <returns>Whether the game could read the file. If not, it has kept it.</returns>
    /// <exception cref="InvalidOperationException">The game failed.</exception>
    public static bool Run(byte[] save, int seed = 1)
    {
        using var run = new GameRun(seed) { AfterFrame = new Watchdog().Check };
        try
        {
            File.WriteAllBytes(run.SaveFile, save);
            run.Launch().GetBackToMap();
            Require(Scenes.FindAll<Component>(includeInactive: true).Count < MostComponents, "The world is flooded.");
            PlayMap(run);
            PlayArcade(run);
            PlayLandBuilder(run);
            run.Quit();
        }
        catch (Exception failure) when (IsLoaded)
        {
            throw new InvalidOperationException($"{failure.Message}{Environment.NewLine}{Situation}", failure);
        }

        string kept = run.SaveFile + ".unread-1";
        Require(IsReadable(File.ReadAllBytes(run.SaveFile)), "The game has written a save that it cannot read.");
        Require(IsReadable(save) ? !File.Exists(kept) : File.ReadAllBytes(kept).SequenceEqual(save), "The wrong file was set aside.");
        return !File.Exists(kept);
    }

    public static bool IsReadable(byte[] save)
    {
        try
        {
            PlayerData.ProcessPlayerData(save);
            return true;
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }

    /// <summary>Opens the next regions directly, which is quick, to see that the level goes on; then looks at the perks.</summary>
    private static void PlayMap(GameRun run)
    {
        for (int moves = 0; !Gameplay.LevelCanBeCompleted && moves < 3; moves++)
        {
            if (OfferedCountry is { } country) country.OnOpenClick();
            else if (OfferedRegions is [var region, ..]) region.OnOpenRegion();
            while (BuyableTiles is [var tile, ..]) tile.AutomaticOpenTile();
            run.Wait(1.5f);
            run.GetBackToMap();
        }

        if (Ui.BottomMenuBarUi.PerksTab.Button is var perks && CanPress(perks)) run.Press(perks);
        run.Wait(.5f);
        run.GetBackToMap();
    }

    private static void PlayArcade(GameRun run)
    {
        if (Player.GetCompletedRegionsCount() < BottomMenuBarUi.ArcadeKeys) return;
        if (!Enter(run, GameMode.IdleArcade, Ui.BottomMenuBarUi.ArcadeTab.Button)) return;
        run.WaitForOrder();
        foreach (var slot in WaitingTrucks.SelectMany(truck => truck.GetIncomeInfo()))
            Require(CanBeMade(slot.ResourceId), $"An order asks for \"{slot.ResourceId}\", which nothing makes.");
        run.Visit(Yard.MoneyChildTrigger);
        run.DismissArcadeDialogs();
        run.DriveTo(Site(ArcadePlan.UpgradePad));
        run.Wait(.5f);
        run.GetBackToMap();
    }

    private static void PlayLandBuilder(GameRun run)
    {
        if (!Ui.ChangeModeButtonUi.IsShown || !Enter(run, GameMode.RomanticEvent, ButtonOf(Ui.ChangeModeButtonUi, "Enter"))) return;
        if (Ui.LandBuilderTutorialUi.IsShown) run.Press(Ui.LandBuilderTutorialUi, "Close");
        if (LandBuilder.NextTile is not null)
        {
            run.PickSpot(LandBuilder.Board.Markers.MinBy(marker => Vector3.Distance(marker.Position, Worlds.Event))!.Coords);
            run.ConfirmTile();
        }
        run.Wait(3);
        run.GetBackToMap();
    }

    private static bool CanBeMade(string resourceId) => Scenes.FindAll<IdleArcadeAreaBase>()
        .Where(area => area.IsBuilt())
        .SelectMany(area => area.AreaObjects)
        .Any(part => (part.Get<SourceOfRes>()?.ResourceId ?? part.Get<AutomationBase>()?.OutcomeResourceId) == resourceId);

    /// <returns>False if a window has got in between.</returns>
    private static bool Enter(GameRun run, GameMode mode, Button button)
    {
        run.Tap(button.Rect.ToScreen());
        run.Wait(2.5f);
        return GameManager.Instance.CurrentGameMode == mode;
    }

    private static void Require(bool holds, string otherwise)
    {
        if (!holds) throw new InvalidOperationException(otherwise);
    }
}
