namespace Brickvale.Game;

/// <summary>
/// Keeps the button on its object enabled only while an ad or a skipit is at hand, and shows which of the two a press would use.
/// </summary>
internal sealed class AdButton : CanvasComponent
{
    private const float CheckInterval = .2f;

    private float _lastCheckTime;

    public required SceneObject AdIcon { get; init; }

    public required SceneObject SkipitsIcon { get; init; }

    /// <summary>Whether the owner wants the button usable.</summary>
    public bool Interactable { get; set; } = true;

    public Button Button => field ??= Object.Get<Button>() ?? throw new InvalidOperationException($"{this} has no button.");

    public void EnableButton() => SetInteractable(true);

    public void DisableButton() => SetInteractable(false);

    public void SetInteractable(bool interactable)
    {
        Interactable = interactable;
        CheckButton();
    }

    public void CheckButton()
    {
        bool hasSkipit = PlayerData.Instance.Skipits > 0;
        AdIcon.SetActive(!hasSkipit);
        SkipitsIcon.SetActive(hasSkipit);
        Button.Interactable = Interactable && AppLovinManager.Instance.IsRewardAdReady();
    }

    protected override void OnCreated() => Interactable = Button.Interactable;

    protected override void Update()
    {
        if (Time.Now < _lastCheckTime) return;
        CheckButton();
        _lastCheckTime = Time.Now + CheckInterval;
    }
}
