namespace Brickvale.Game;

/// <summary>What the consent flow consists of.</summary>
internal sealed record UserConsentSettings
{
    /// <summary>What the consent service knows this game's rules by.</summary>
    public required string RulesetId { get; init; }

    public required string CompanyName { get; init; }

    public required string TermsLink { get; init; }

    public required string PrivacyLink { get; init; }

    public required Template<GdprPopup> PopupPrefab { get; init; }

    /// <summary>In order. A <see cref="GdprStep"/> and a <see cref="CmpStep"/> must be among them.</summary>
    public required IReadOnlyList<BaseStep> Steps { get; init; }

    public InitStep InitStep { get; } = new();

    public SettingsCmpStep SettingsCmpStep { get; } = new();
}
