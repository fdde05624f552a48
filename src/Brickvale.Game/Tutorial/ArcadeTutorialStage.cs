namespace Brickvale.Game;

/// <summary>A stage of the arcade: a marker bobs over the place to drive to, and an arrow at the vehicle shows the way.</summary>
internal abstract class ArcadeTutorialStage : TutorialEvent
{
    private const float BobTime = .7f;

    private float _restHeight;

    /// <summary>The local height to which the marker bobs.</summary>
    public float MaxYForArrow { get; init; } = 10;

    public required SceneObject ArrowHarvester { get; init; }

    /// <summary>The marker.</summary>
    public required SceneObject ResourcePoint { get; init; }

    /// <summary>The arrow goes once the marker is in view and nearer than this.</summary>
    protected virtual float ArrowRange => float.PositiveInfinity;

    protected abstract string CompletingEvent { get; }

    protected static bool HasUpgraded => Player.IdleArcadeUpgradeDatas.Exists(upgrade => upgrade.Level > 1);

    public override bool CanShow() => Mode == GameMode.IdleArcade && ArcadeIsOpen;

    public override void Show()
    {
        Activate();
        ResourcePoint.SetActive(true);
        _restHeight = ResourcePoint.LocalPosition.Y;
        ResourcePoint.TweenLocalPosition(ResourcePoint.LocalPosition with { Y = MaxYForArrow }, BobTime).Loop(Tween.Forever, LoopMode.Yoyo);
        AimArrow();
    }

    public override void Hide()
    {
        base.Hide();
        ArrowHarvester.SetActive(false);
        StopAndHide(ResourcePoint);
        ResourcePoint.LocalPosition = ResourcePoint.LocalPosition with { Y = _restHeight };
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Listen(CompletingEvent, OnCompletingEvent);
    }

    protected virtual void OnCompletingEvent() => CompleteStage();

    protected override void Update() => AimArrow();

    private void AimArrow()
    {
        var way = ResourcePoint.Position - ArrowHarvester.Position;
        ArrowHarvester.SetActive(!GameplayManager.Instance.IsPointInCameraView(ResourcePoint.Position) || way.Length() >= ArrowRange);
        ArrowHarvester.Forward = way.Flat();
    }
}
