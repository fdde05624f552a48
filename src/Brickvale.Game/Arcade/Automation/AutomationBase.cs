namespace Brickvale.Game;

/// <summary>A processing building: turns one item from its input storage into one product in its output storage per cycle.</summary>
internal sealed class AutomationBase : AreaUpgradeZone
{
    private const int DefaultCapacity = 5;
    private const float DefaultProcessingTime = 3;

    private float _processingTimer, _processingTime;
    private ArcadeUpgrade _store, _time;
    private string _incomeRecord = "", _outcomeRecord = "";

    public required ResourcePrefab IncomeResource { get; init; }

    public required ResourcePrefab OutcomeResource { get; init; }

    public required Storage IncomeStorage { get; init; }

    public required Storage OutcomeStorage { get; init; }

    /// <summary>Moves the machinery; it runs only during a cycle.</summary>
    public required Animator Animator { get; init; }

    public ParticleSystem? WorkingPs { get; init; }

    public FeedbackPlayer? OnProducedFeedback { get; init; }

    /// <summary>The local Z of the item on the belt at the start (X) and at the end (Y) of a cycle.</summary>
    public required Vector2 ResourceMoveZ { get; init; }

    public required SceneObject AnimResourceTrasform { get; init; }

    /// <summary>The look of the item on the belt in the first half of a cycle.</summary>
    public required SceneObject AnimResource1 { get; init; }

    public required SceneObject AnimResource2 { get; init; }

    public string OutcomeResourceId => OutcomeResource.ResourceId;

    public bool IsProcessing => _processingTimer > 0;

    protected override ResourceAutomationUpgradeUi Sheet => UIManager.Instance.ResourceAutomationUpgradeUi;

    public void UpdateStorage()
    {
        int capacity = (int)_store.Value(DefaultCapacity);
        IncomeStorage.UpdateMaxCount(capacity);
        OutcomeStorage.UpdateMaxCount(capacity);
    }

    public float GetProcessingTime() => _time.Value(DefaultProcessingTime) * (1 - PerksManager.Instance.GetIdleArcadeRecyclingReduce());

    public bool CanStartAutomation() => !IsProcessing && !IncomeStorage.IsEmpty() && !OutcomeStorage.IsFull();

    protected override void OnCreated()
    {
        (_store, _time) = (AutomationUpgrades.BuildingStore(AreaId), AutomationUpgrades.BuildingTime(AreaId));
        (_incomeRecord, _outcomeRecord) = (AreaId + "_income", AreaId + "_outcome");
        IncomeStorage.SetIncomeInfo([new(IncomeResource.ResourceId, DefaultCapacity)]);
        OutcomeStorage.SetIncomeInfo([new(OutcomeResourceId, DefaultCapacity)]);
        ShowWorking(false);
        UpdateStorage();
        OutcomeStorage.RestoreFrom(_outcomeRecord);
        IncomeStorage.RestoreFrom(_incomeRecord);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Listen(InGameEvents.IdleArcadeUpgrade, UpdateStorage);
        IncomeStorage.ResourceChanged += SaveIncome;
        OutcomeStorage.ResourceChanged += SaveOutcome;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        IncomeStorage.ResourceChanged -= SaveIncome;
        OutcomeStorage.ResourceChanged -= SaveOutcome;
    }

    protected override void Update()
    {
        if (CanStartAutomation()) StartAutomation();
        if (!IsProcessing) return;

        _processingTimer -= Time.Delta;
        float shareLeft = Math.Clamp(_processingTimer / _processingTime, 0, 1);
        AnimResource1.SetActive(shareLeft >= .5f);
        AnimResource2.SetActive(shareLeft < .5f);
        float z = float.Lerp(ResourceMoveZ.Y, ResourceMoveZ.X, shareLeft);
        AnimResourceTrasform.LocalPosition = AnimResourceTrasform.LocalPosition with { Z = z };
        if (!IsProcessing) ProduceResource();
    }

    protected override void ShowSheet() => Sheet.ShowView(AreaId);

    private void StartAutomation()
    {
        // A cycle of no length would swallow its input and never end. The timer runs first, so that the item is saved as still waiting.
        _processingTimer = _processingTime = Math.Max(GetProcessingTime(), Time.FixedStep);
        IncomeStorage.GetResourceFromStorage(IncomeResource.ResourceId)?.Object.Destroy();
        ShowWorking(true);
    }

    private void ProduceResource()
    {
        OutcomeStorage.Put(OutcomeResource.Spawn(Position));
        SaveIncome();
        OnProducedFeedback?.Play();
        ShowWorking(false);
    }

    private void ShowWorking(bool working)
    {
        Animator.Enabled = working;
        AnimResource1.SetActive(working);
        AnimResource2.SetActive(false);
        if (working) WorkingPs?.Play();
        else WorkingPs?.Stop();
    }

    /// <summary>The item in a cycle counts as input until its product is out: a game that ends meanwhile starts the cycle again.</summary>
    private void SaveIncome() => PlayerData.Instance.SetResourceToStorage(
        _incomeRecord, IncomeResource.ResourceId, IncomeStorage.ItemCount + (IsProcessing ? 1 : 0));

    private void SaveOutcome() => OutcomeStorage.SaveAs(_outcomeRecord);
}
