/*
 * Sets the button's visibility, sprite and key count from what UpdateUi is given, and passes a
 * click on to GameplayManager.
 */
namespace Brickvale.Game;

/// <summary>The button over a locked country, with the number of keys that it takes.</summary>
internal sealed class CountryOpenUi : Component
{
    private bool _isActive;

    public required Sprite EnabledSprite { get; init; }

    public required Sprite DisabledSprite { get; init; }

    public required TextLabel Text { get; init; }

    public required Button UiButton { get; init; }

    public required Image ButtonImage { get; init; }

    public void UpdateUi(bool show, int count, bool active)
    {
        Object.SetActive(show);
        UiButton.Interactable = _isActive = active;
        ButtonImage.Sprite = active ? EnabledSprite : DisabledSprite;
        Text.Text = $"<sprite name=\"Icon_Key_Gold\">{count}";
    }

    public void OnOpenClick()
    {
        // The last UpdateUi call decides this; before the first one the flag is false and a click
        // does nothing.
        if (_isActive) GameplayManager.Instance.OpenNextCountry();
    }
}
