/*
 * Builds four celebration dialogs, each from a title, a showcase, an amount and buttons, and
 * returns the window component that holds the references. Each call that adds a part to a dialog
 * takes the next row, so the order of calls is the layout from top to bottom. Click handlers are
 * attached after the component exists: Wired does it for the two unlock windows, which share
 * BuildingCard, and the other two do it themselves. Texts and pictures that depend on the game
 * stay empty here.
 */
namespace Brickvale.Content;

/// <summary>The windows that celebrate a building, a hub, a region and a level.</summary>
internal static class RewardLayouts
{
    /// <summary>
    /// Five stars of 84 fill the 420 wide row exactly; a higher number needs a wider row or smaller
    /// stars in BuildingCard.
    /// </summary>
    private const int MaxStars = 5;

    /// <summary>
    /// The card, the amount and the buttons are added before the component, so that its initializer
    /// only passes references on. Wired then reads ClaimButton and ClaimX2Button, so both must be
    /// set by that time.
    /// </summary>
    public static ResourceUnlockUi ResourceUnlock(UiLayers ui)
    {
        var dialog = ui.Dialogs.AddDialog(nameof(ResourceUnlockUi), ScriptTerms.UI_UnlockReward_Title);
        var card = BuildingCard.AddTo(dialog, Palette.Sky);
        var reward = dialog.AddAmount();
        // The button's multiplier comes from BuildingUnlockUi.AdMultiplier, the same constant as
        // in HubUnlock, so both windows announce the same multiple.
        var (claim, multiply) = dialog.AddClaimButtons(BuildingUnlockUi.AdMultiplier);
        return dialog.Root.Add(new ResourceUnlockUi
        {
            NameText = card.Name,
            EnvironmentImage = card.Portrait,
            ResourceImage = card.Goods,
            LevelStars = card.Stars,
            ProducingSpeedText = card.Income,
            RewardText = reward,
            ClaimButton = claim,
            ClaimX2Button = multiply,
            OnUnlockFeedback = dialog.Root.AddConfetti(Place.Center(0, 200, 0, 0), Sounds.Fanfare),
        }).Wired();
    }

    /// <summary>
    /// Differs from ResourceUnlock in that the total comes with a row of building pictures.
    /// AddCountUp makes both, and its feedback scales the very label that is passed on as
    /// RewardText.
    /// </summary>
    public static HubUnlockUi HubUnlock(UiLayers ui)
    {
        var dialog = ui.Dialogs.AddDialog(nameof(HubUnlockUi), "UI.HubUnlock.Title");
        var card = BuildingCard.AddTo(dialog, Palette.Spring);
        // Eight slots share the inner width less 28 of padding, and the well's height follows from
        // the slot, so more slots make smaller pictures and a lower well.
        var (countUp, reward) = dialog.AddCountUp(slots: 8);
        var (claim, multiply) = dialog.AddClaimButtons(BuildingUnlockUi.AdMultiplier);
        return dialog.Root.Add(new HubUnlockUi
        {
            NameText = card.Name,
            EnvironmentImage = card.Portrait,
            ResourceImage = card.Goods,
            LevelStars = card.Stars,
            ProducingSpeedText = card.Income,
            CountUp = countUp,
            RewardText = reward,
            ClaimButton = claim,
            ClaimX2Button = multiply,
            OnUnlockFeedback = dialog.Root.AddConfetti(Place.Center(0, 260, 0, 0), Sounds.Fanfare),
        }).Wired();
    }

    public static CompleteRegionRewardUi CompleteRegion(UiLayers ui)
    {
        var dialog = ui.Dialogs.AddDialog(nameof(CompleteRegionRewardUi), "UI.RegionComplete.Title");
        dialog.AddNote("UI.RegionComplete.Description");
        var stage = dialog.AddShowcase(Palette.Sunset);
        stage.AddImage(Icons.CoinPile, Place.Center(-135, -10, 290, 290));
        stage.AddImage(Icons.Key, Place.Center(150, 0, 260, 260)).Rect.Pulsing(.04f, 1.6f);
        // An object initializer runs its assignments in the order written, so AddAmount takes its
        // row before AddClaimButton. Swapping the two lines would swap them on the dialog.
        var window = dialog.Root.Add(new CompleteRegionRewardUi
        {
            RewardText = dialog.AddAmount(),
            ClaimButton = dialog.AddClaimButton(),
            OpenFeedback = dialog.Root.AddConfetti(Place.Center(0, 120, 0, 0), Sounds.BigFanfare, count: 40, reach: 620),
        });
        window.ClaimButton.OnClick(window.OnClaim);
        return window;
    }

    public static CompleteLevelUi CompleteLevel(UiLayers ui)
    {
        var dialog = ui.Dialogs.AddDialog(nameof(CompleteLevelUi), ScriptTerms.UI_LevelComplete_Title);
        dialog.AddNote(ScriptTerms.UI_LevelComplete_SubTitle);
        var stage = dialog.AddShowcase(Palette.Sky);
        stage.AddImage(Icons.Trophy, Place.Center(0, 0, 330, 330)).Rect.Pulsing(.03f, 1.8f);
        // Mirrors one star to both sides: -1 gives x = -225 and a turn of 14 degrees, 1 gives x =
        // 225 and -14.
        foreach (int side in (int[])[-1, 1])
            stage.AddImage(Icons.Star, Place.Center(side * 225, -75, 130, 130)).Rect.LocalEulerAngles = new(0, 0, side * -14);
        dialog.AddNote(ScriptTerms.UI_LevelComplete_Description);

        // The count-up stands below the second note because it is called after it. Its total is
        // set at 96 in place of the default 104.
        var (countUp, bonus) = dialog.AddCountUp(slots: 5, totalSize: 96);
        // Replaces the colour that AddAmount gave the label.
        bonus.Color = Color.White;
        var window = dialog.Root.Add(new CompleteLevelUi
        {
            BonusMoneyText = bonus,
            CountUp = countUp,
            ContinueButton = dialog.Panel.AddButton("Continue", dialog.ButtonRow(), Plates.GreenButton)
                .WithCaption(ScriptTerms.UI_LevelComplete_Btn, Icons.Yacht),
            OpenFeedback = dialog.Root.AddConfetti(Place.Center(0, 240, 0, 0), Sounds.BigFanfare, count: 56, reach: 720),
        });
        window.ContinueButton.OnClick(window.GoToNextLevel);
        return window;
    }

    /// <summary>The upper part of both unlock windows.</summary>
    private sealed record BuildingCard(TextLabel Name, Image Portrait, Image Goods, SceneObject[] Stars, TextLabel Income)
    {
        /// <summary>
        /// Uses up three rows of the dialog, for the name, the showcase and a gap, so call it
        /// before whatever belongs below. Only the name is placed on the panel; the rest are
        /// children of the showcase and move with it. The portrait and goods images get no sprite
        /// here.
        /// </summary>
        public static BuildingCard AddTo(Dialog dialog, uint backdrop)
        {
            var name = dialog.Panel.AddText("", dialog.Row(72), TextStyle.OnPaper(62));
            var stage = dialog.AddShowcase(backdrop, height: 500);
            var portrait = stage.AddImage(null, Place.Center(0, -4, 400, 400));
            portrait.Rect.Pulsing(.015f, 2.2f);

            var badge = stage.AddImage(Plates.Raised(Palette.Paper, 999), Place.TopRight(100, 104, 144, 150)).Rect;
            // The row centres its active children, so hiding some of the five stars leaves the
            // others in the middle. It also positions them, which is why each is created at 0, 0.
            var stars = stage.AddRow(Place.Top(0, 14, 420, 84), 0);
            var income = stage.AddImage(Plates.Raised(Palette.Blue, 999), Place.Bottom(0, 0, 520, 104)).Rect;

            // Room for the half of that tag that hangs below the showcase.
            dialog.Row(24);
            return new(
                name,
                portrait,
                badge.AddImage(null, Place.Center(0, 6, 108, 108)),
                [.. Enumerable.Range(0, MaxStars).Select(_ => stars.AddImage(Icons.Star, Place.Center(0, 0, 84, 84)).Rect)],
                income.AddText("", Place.Fill(30, 2, 30, Plates.Lip + 2), TextStyle.Outlined(42)));
        }
    }
}
