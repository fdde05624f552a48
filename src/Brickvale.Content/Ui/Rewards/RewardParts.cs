namespace Brickvale.Content;

/// <summary>What the reward windows have in common.</summary>
internal static class RewardParts
{
    public static Button AddClaimButton(this Dialog dialog, Place? place = null) =>
        dialog.Panel.AddButton("Claim", place ?? dialog.ButtonRow(), Plates.GreenButton).WithCaption(ScriptTerms.UI_Reward_ClaimBtn);

    /// <summary>The choice between a reward as it is and a multiple of it for an ad.</summary>
    public static (Button Claim, AdButton Multiply) AddClaimButtons(this Dialog dialog, int multiplier)
    {
        var (left, right) = dialog.ButtonPair();
        return (dialog.AddClaimButton(left), dialog.Panel.AddAdButton("Multiply", right).WithMultiplier(multiplier));
    }

    /// <summary>A model in a showcase, with an icon at its foot that says what is on offer, and two lines about it.</summary>
    public static void AddShowpiece(this Dialog dialog, uint backdrop, Sprite portrait, Sprite badge, string descriptionTerm)
    {
        var stage = dialog.AddShowcase(backdrop, height: 440);
        stage.AddImage(portrait, Place.Center(0, -4, 430, 430)).Rect.Pulsing(.025f, 1.8f);
        stage.AddImage(Plates.Raised(Palette.Paper, 999), Place.Center(262, -112, 144, 150)).Rect
            .AddImage(badge, Place.Center(0, 6, 100, 100));
        dialog.AddNote(descriptionTerm, lines: 2);
    }

    public static T Wired<T>(this T window) where T : MoneyOfferUi
    {
        window.ClaimButton.OnClick(window.OnClaimReward);
        window.ClaimX2Button.Button.OnClick(window.OnGetX2Reward);
        return window;
    }

    /// <summary>A row of slots for buildings' pictures over a total, which jumps with each picture that appears.</summary>
    public static (BuildingCountUp CountUp, TextLabel Total) AddCountUp(this Dialog dialog, int slots, float totalSize = 104)
    {
        const float Padding = 14;
        float slot = (dialog.InnerWidth - 2 * Padding) / slots;
        var well = dialog.AddWell(slot + 2 * Padding);
        var row = well.AddRow(Place.Fill(), spacing: 0);
        var total = dialog.AddAmount(totalSize);
        var countUp = well.Add(new BuildingCountUp
        {
            IconsList = [.. Enumerable.Range(0, slots).Select(_ => row.AddImage(null, Place.Center(0, 0, slot, slot)))],
            OnIconShowFeedback = well.AddFeedback(new SoundStep(Sounds.Coin), new ScaleStep(1.15f, total.Object) { Duration = .18f }),
        });
        return (countUp, total);
    }
}
