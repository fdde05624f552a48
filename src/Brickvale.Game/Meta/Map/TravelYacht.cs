namespace Brickvale.Game;

/// <summary>Rises out of the water when every region is done, with the button that ends the level.</summary>
internal sealed class TravelYacht : Component
{
    private const float HiddenDepth = .9f, RiseTime = 1;

    private Vector3 _initialPosition, _showPosition;
    private bool _go;

    /// <summary>The button starts the whole game over instead of completing the level.</summary>
    public bool RestartAllLevels { get; init; }

    /// <summary>The button above the yacht.</summary>
    public required SceneObject Ui { get; init; }

    public required SceneObject Body { get; init; }

    public FeedbackPlayer? OnPlayerClickFeedback { get; init; }

    public void ShowYacht()
    {
        Body.SetActive(true);
        Position = _initialPosition;
        Object.TweenPosition(_showPosition, RiseTime).Ease(Ease.OutBack).OnComplete(() => Ui.SetActive(true));
    }

    public void HideUi() => Ui.SetActive(false);

    public void GoToNextLevel()
    {
        if (_go) return;
        _go = true;
        HideUi();
        if (RestartAllLevels) GameManager.Instance.GoToFirstLevel();
        else GameManager.Instance.ShowCompleteLevel();
        OnPlayerClickFeedback?.Play();
        EventBus.Raise(InGameEvents.OnYachtClicked);
    }

    protected override void OnCreated()
    {
        HideUi();
        Body.SetActive(false);
        _showPosition = Position;
        Position = _initialPosition = _showPosition - Vector3.UnitY * HiddenDepth;
        OnPlayerClickFeedback?.Initialize(Object);
    }
}
