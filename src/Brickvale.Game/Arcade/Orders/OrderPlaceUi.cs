namespace Brickvale.Game;

/// <summary>A locked order spot's label, with the keys that it needs.</summary>
internal sealed class OrderPlaceUi : Component
{
    public required CanvasGroup Group { get; init; }

    public required TextLabel KeysCount { get; init; }

    public required KeyProgressUi KeyProgress { get; init; }

    public void SetKeys(int keysCount)
    {
        KeysCount.Text = $"{keysCount}";
        KeyProgress.ShowTowards(keysCount);
    }

    public void OnShow() => Group.TweenAlpha(0, .4f).OnComplete(() => Object.SetActive(false));
}
