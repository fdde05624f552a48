using static Brickvale.Content.RewardParts;

namespace Brickvale.Content;

/// <summary>The windows that celebrate a building, a hub, a region and a level.</summary>
internal static class RewardLayouts
{
    private const int MaxStars = 5;

    public static ResourceUnlockUi ResourceUnlock(UiLayers ui)
    {
        var dialog = ui.Dialogs.AddDialog(nameof(ResourceUnlockUi), ScriptTerms.UI_UnlockReward_Title, 1110);
        var card = BuildingCard.AddTo(dialog.Panel, Sky);
        return dialog.Root.Add(new ResourceUnlockUi
        {
            NameText = card.Name,
            EnvironmentImage = card.Portrait,
            ResourceImage = card.Goods,
            LevelStars = card.Stars,
            ProducingSpeedText = card.Income,
            RewardText = dialog.Panel.AddAmount(830),
            ClaimButton = dialog.Panel.AddClaimButton(LeftOfPair),
            ClaimX2Button = dialog.Panel.AddMultiplyButton(BuildingUnlockUi.AdMultiplier),
            OnUnlockFeedback = dialog.Root.AddConfetti(Place.Center(0, 200, 0, 0), Sounds.Fanfare),
        }).Wired();
    }

    public static HubUnlockUi HubUnlock(UiLayers ui)
    {
        var dialog = ui.Dialogs.AddDialog(nameof(HubUnlockUi), "UI.HubUnlock.Title", 1250);
        var card = BuildingCard.AddTo(dialog.Panel, Spring);
        var reward = dialog.Panel.AddAmount(970);
        return dialog.Root.Add(new HubUnlockUi
        {
            NameText = card.Name,
            EnvironmentImage = card.Portrait,
            ResourceImage = card.Goods,
            LevelStars = card.Stars,
            ProducingSpeedText = card.Income,
            CountUp = dialog.Panel.AddCountUp(765, rows: 1, columns: 8, reward),
            RewardText = reward,
            ClaimButton = dialog.Panel.AddClaimButton(LeftOfPair),
            ClaimX2Button = dialog.Panel.AddMultiplyButton(BuildingUnlockUi.AdMultiplier),
            OnUnlockFeedback = dialog.Root.AddConfetti(Place.Center(0, 260, 0, 0), Sounds.Fanfare),
        }).Wired();
    }

    public static CompleteRegionRewardUi CompleteRegion(UiLayers ui)
    {
        var dialog = ui.Dialogs.AddDialog(nameof(CompleteRegionRewardUi), "UI.RegionComplete.Title", 940);
        dialog.Panel.AddNote("UI.RegionComplete.Description", 130);
        var stage = dialog.Panel.AddShowcase(190, 390, Sunset);
        stage.AddImage(Icons.CoinPile, Place.Center(-135, -10, 290, 290));
        stage.AddImage(Icons.Key, Place.Center(150, 0, 260, 260)).Rect.Pulsing(.04f, 1.6f);
        var window = dialog.Root.Add(new CompleteRegionRewardUi
        {
            RewardText = dialog.Panel.AddAmount(662),
            ClaimButton = dialog.Panel.AddClaimButton(Alone),
            OpenFeedback = dialog.Root.AddConfetti(Place.Center(0, 120, 0, 0), Sounds.BigFanfare, count: 40, reach: 620),
        });
        window.ClaimButton.OnClick(window.OnClaim);
        return window;
    }

    public static CompleteLevelUi CompleteLevel(UiLayers ui)
    {
        var dialog = ui.Dialogs.AddDialog(nameof(CompleteLevelUi), ScriptTerms.UI_LevelComplete_Title, 1200);
        dialog.Panel.AddNote(ScriptTerms.UI_LevelComplete_SubTitle, 130);
        var stage = dialog.Panel.AddShowcase(190, 390, Sky);
        stage.AddImage(Icons.Trophy, Place.Center(0, 0, 330, 330)).Rect.Pulsing(.03f, 1.8f);
        foreach (int side in (int[])[-1, 1])
            stage.AddImage(Icons.Star, Place.Center(side * 225, -75, 130, 130)).Rect.LocalEulerAngles = new(0, 0, side * -14);
        dialog.Panel.AddNote(ScriptTerms.UI_LevelComplete_Description, 635);

        var bonus = dialog.Panel.AddAmount(915, 96);
        bonus.Color = Color.White;
        var window = dialog.Root.Add(new CompleteLevelUi
        {
            BonusMoneyText = bonus,
            CountUp = dialog.Panel.AddCountUp(680, rows: 1, columns: 5, bonus),
            ContinueButton =
                dialog.Panel.AddButton("Continue", Alone, Plates.GreenButton).WithCaption(ScriptTerms.UI_LevelComplete_Btn, Icons.Yacht),
            OpenFeedback = dialog.Root.AddConfetti(Place.Center(0, 240, 0, 0), Sounds.BigFanfare, count: 56, reach: 720),
        });
        window.ContinueButton.OnClick(window.GoToNextLevel);
        return window;
    }

    /// <summary>The upper part of both unlock windows.</summary>
    private sealed record BuildingCard(TextLabel Name, Image Portrait, Image Goods, SceneObject[] Stars, TextLabel Income)
    {
        public static BuildingCard AddTo(RectObject panel, uint backdrop)
        {
            var stage = panel.AddShowcase(190, 500, backdrop);
            var portrait = stage.AddImage(null, Place.Center(0, -4, 400, 400));
            portrait.Rect.Pulsing(.015f, 2.2f);

            var badge = stage.AddImage(Plates.Raised(Palette.Paper, 999), Place.TopRight(100, 104, 144, 150)).Rect;
            var stars = stage.AddRow(Place.Top(0, 14, 420, 84), 0);
            var income = stage.AddImage(Plates.Raised(Palette.Blue, 999), Place.Bottom(0, 0, 520, 104)).Rect;
            return new(
                panel.AddText("", Place.Top(0, 120, 720, 84), TextStyle.OnPaper(62)),
                portrait,
                badge.AddImage(null, Place.Center(0, 6, 108, 108)),
                [.. Enumerable.Range(0, MaxStars).Select(_ => stars.AddImage(Icons.Star, Place.Center(0, 0, 84, 84)).Rect)],
                income.AddText("", Place.Fill(30, 2, 30, Plates.Lip + 2), TextStyle.Outlined(42)));
        }
    }
}
