namespace Brickvale.Game;

/// <summary>
/// One stage of the tutorial, and by itself the first: buy a tile. Its object is active, and so seen and listening, only while the
/// stage is shown.
/// </summary>
internal class TutorialEvent : Component
{
    private const float CameraSetback = 7;

    /// <summary>What the camera is to show. It is looked up when needed, since levels come and go while stages stay.</summary>
    public Func<Vector3?>? CameraTarget { get; init; }

    public bool Shown { get; private set; }

    protected static PlayerData Player => PlayerData.Instance;

    protected static GameMode Mode => GameManager.Instance.CurrentGameMode;

    protected static bool ArcadeIsOpen => Player.GetCompletedRegionsCount() >= BottomMenuBarUi.ArcadeKeys;

    public virtual bool CanShow() => true;

    /// <summary>The player has done this step unasked, or just before quitting, so that its event may never come.</summary>
    public virtual bool IsAlreadyDone() => false;

    public virtual bool IsBuyTileEnabled() => true;

    public virtual void Show()
    {
        if (CameraTarget?.Invoke() is { } target && Camera.Main is { } camera)
            camera.Position = new(target.X, camera.Position.Y, target.Z - CameraSetback);
        Activate();
    }

    public virtual void Hide()
    {
        Shown = false;
        Object.SetActive(false);
    }

    protected static void StartPulsing(SceneObject finger)
    {
        finger.SetActive(true);
        finger.SetScale(1);
        finger.TweenScale(1.2f, .5f).Loop(Tween.Forever, LoopMode.Yoyo);
    }

    protected static void StopAndHide(SceneObject pointer)
    {
        pointer.KillTweens();
        pointer.SetActive(false);
    }

    protected override void OnCreated() => Object.SetActive(false);

    protected override void OnEnabled() => Listen<int, HexCoordinates, bool>(InGameEvents.OnTileOpened, OnTileOpened);

    protected virtual void OnTileOpened(int regionId, HexCoordinates hexCoordinates, bool force)
    {
        if (!force) CompleteStage();
    }

    protected virtual void CompleteStage()
    {
        if (Shown) TutorialManager.Instance.CompleteTutorialStage();
    }

    protected void Activate()
    {
        Shown = true;
        Object.SetActive(true);
    }

    /// <summary>Brings the camera to the target after so many real seconds, or later if a window or another trip has it then.</summary>
    protected IEnumerator<Wait> MoveCameraAfter(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        while (Mode != GameMode.Idle || !GameManager.Instance.UpdatePlayerInput) yield return Wait.NextFrame;
        if (CameraTarget?.Invoke() is { } target) GameplayManager.Instance.MoveCameraToShow(target);
    }
}
