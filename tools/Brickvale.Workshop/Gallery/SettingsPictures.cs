/*
 * Shows windows that lie off the main path of play, each in a run of its own except the language
 * sheet, which is staged without a game. Some are reached by pressing real buttons, others by
 * calling their manager. Methods that snap several times close one window or mode before opening
 * the next, so the order of their steps matters. Cheats and Freezing take no snap and leave the
 * screen as it should be seen.
 */
using static Brickvale.Harness.GameRun;

namespace Brickvale.Workshop;

/// <summary>The settings, the notices, the cheats panel and the two dormant features.</summary>
internal sealed class SettingsPictures : IPictures
{
    public IEnumerable<Picture> Pictures =>
    [
        new("settings", Settings),
        new("settings-languages", LanguageBadges),
        new("notices", Notices),
        new("cheats", Cheats),
        new("dormant-freezing", Freezing),
        new("dormant-hamster", Hamster),
    ];

    private static void Settings(Studio studio)
    {
        var game = studio.NewRun().Play(player => GiveLandBuilderKeys(player));
        studio.Snap("settings-1-map");
        // Press acts on the window that OpenSettings returns, so the snap shows it after Vibration
        // was pressed.
        game.Press(game.OpenSettings(), "Vibration");
        game.Wait(.3f);
        studio.Snap("settings-2-window");
        game.CloseSettings();

        game.EnterLandBuilder();
        game.Wait(1);
        studio.Snap("settings-3-event");
        // The event is left before the switch, so that the arcade is entered from the map.
        game.LeaveLandBuilder();

        GameManager.Instance.ToggleGameMode(GameMode.IdleArcade);
        game.Wait(3);
        Ui.FloatingMessagesUi.ShowMessage(Ui.IAFullInventoryMessage, Ui.IAFullInventoryMessageColor);
        // Short enough for the floating message to be still in view.
        game.Wait(.4f);
        studio.Snap("settings-4-arcade");
    }

    private static void LanguageBadges(Studio studio) => studio.Stage(root =>
    {
        var sheet = root.AddScreenCanvas("Languages").AddPanel(Place.Fill());
        foreach (var (i, language) in Languages.Infos.Index())
        {
            // Two columns at x = -260 and 260. Whole division puts each pair in one row, so index
            // 5 lands at 260 and 130 + 2 * 182 = 494 down.
            var cell = sheet.AddRect("Cell", Place.Top((i % 2 - .5f) * 520, 130 + i / 2 * 182, 500, 150));
            cell.AddImage(language.Icon, Place.Left(75, 0, 150, 150));
            cell.AddTerm(language.TranslationCode, Place.Fill(165, 0, 0, 0), TextStyle.OnPaper(42).Left.Wrapped);
        }
    }).Step();

    private static void Notices(Studio studio)
    {
        var game = studio.NewRun().Play();
        GameManager.Instance.ShowRateView();
        game.Wait(.3f);
        studio.Snap("notices-1-rate");
        game.TouchStar(4);
        game.Wait(.7f);
        studio.Snap("notices-2-rated");
        // Clears the rating window away before the banner is shown.
        game.PostponeRating();

        GameManager.Instance.ShowConnectionLostBanner();
        game.Wait(.5f);
        studio.Snap("notices-3-connection");
    }

    private static void Cheats(Studio studio)
    {
        var game = studio.NewRun();
        // Assigns a changed copy of the options, and does so before Play, so that the game starts
        // with cheats on.
        game.Options = game.Options with { Cheats = true };
        game.Play().TapCheatsSpot();
    }

    private static void Freezing(Studio studio)
    {
        var game = studio.NewRun().Play();
        game.BuyOutRegion();
        FreezingManager.Instance.FreezeRegion();
        game.Wait(2.5f);
    }

    private static void Hamster(Studio studio)
    {
        var game = studio.NewRun().Play(player => player.HamstersCount = 4);
        Ui.HamsterEventButtonUi.ShowView();
        // First throws when there is no meadow, so the new game must have an opened tile without
        // content.
        Gameplay.CreateHamsterRewardOnTile(Map.Tiles.First(IsMeadow).HexCoords);
        game.Wait(1.5f);
        studio.Snap("dormant-hamster-1-button");
        game.Press(Ui.HamsterEventButtonUi, "Open");
        game.Wait(.5f);
        studio.Snap("dormant-hamster-2-waiting");

        game.EarnPromoCode("BRIK-4LE-7H2K-9XQP-321");
        studio.Snap("dormant-hamster-3-code");

        static bool IsMeadow(HexTile tile) => tile is { TileStatus: HexTileStatus.Opened, Content: null };
    }
}
