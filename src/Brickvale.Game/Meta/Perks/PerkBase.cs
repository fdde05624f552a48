using System.Globalization;

namespace Brickvale.Game;

/// <summary>A permanent bonus with one value per level. The class of a perk says which rule reads it.</summary>
internal abstract class PerkBase
{
    /// <summary>Positive and unique: the key of the saved level and of the row in the unlock table.</summary>
    public required int PerkId { get; init; }

    /// <summary>What the perk's two terms begin with.</summary>
    public required string Term { get; init; }

    /// <summary>The term of the name.</summary>
    public string PerkCaption => $"{Term}.Title";

    /// <summary>The term of the description, whose {0} takes the value.</summary>
    public string Description => $"{Term}.Description";

    public required Sprite Icon { get; init; }

    /// <summary>One entry per level, the first for a perk not yet bought.</summary>
    public required IReadOnlyList<float> Values { get; init; }

    /// <summary>What the value is multiplied by to be shown.</summary>
    protected virtual int ShownScale => 1;

    public int GetMaxLevel() => Values.Count - 1;

    public float GetPerkValue(int level) => Values[Math.Clamp(level, 0, GetMaxLevel())];

    public string GetPerkDescription(string description, int level) =>
        string.Format(CultureInfo.InvariantCulture, description, SafeMath.RoundToInt(GetPerkValue(level) * ShownScale));
}

/// <summary>A perk whose values are fractions, shown as percentages.</summary>
internal abstract class PercentPerk : PerkBase
{
    protected override int ShownScale => 100;
}
