namespace Brickvale.Game;

// What the camera sees, and the effects that are played only there.
internal sealed partial class GameplayManager
{
    private const float IncomeTextHeight = 1.2f, BounceTime = .3f;
    private const string BoostSuffix = "<size=1.5><indent=2.6><voffset=0.6em>x3";

    private static readonly Vector3 BounceScale = new(1.2f, 1, 1.2f);

    /// <summary>The part of the viewport that the bars at the top and the bottom leave free.</summary>
    private static readonly Rect FreeView = new(new(.1f, .27f), new(.8f, .57f));

    private Curve _curveForScaleFeedback = Ease.Arc;

    /// <summary>Its scale step lends the buildings' bounce its curve.</summary>
    public required FeedbackPlayer OnResourceProduceFeedback { get; init; }

    /// <summary>The floating income text.</summary>
    public FeedbackPlayer? OnProducingTileFeedback { get; init; }

    private static Camera MainCamera => Camera.Main!;

    /// <summary>The point of the ground in the middle of the view; zero when there is none.</summary>
    public Vector3 GetCameraCenter() =>
        Cast(MainCamera.ViewportPointToRay(new(.5f)), LayersManager.Instance.GroundMask)?.Point ?? Vector3.Zero;

    public void MoveCameraToShow(Vector3 position) => Game.MoveCameraToPosition(position);

    public bool IsMeshInCameraView(Bounds bounds) => MainCamera.GetFrustum().Intersects(bounds);

    public bool IsPointInCameraView(Vector3 point) =>
        MainCamera.WorldToViewportPoint(point) is { X: >= .05f and <= .95f, Y: >= .05f and <= .95f };

    /// <summary>The nearest place where a tap would take the level on; none when there is one in view already.</summary>
    public Vector3? FindNextStepOutOfView()
    {
        List<Vector3> places = [.. NextSteps().Select(step => step.Position)];
        if (places.Count == 0 || places.Exists(place => FreeView.Contains(Game.GetViewPortPosition(place).XY()))) return null;
        var centre = GetCameraCenter();
        return places.MinBy(place => Vector3.Distance(place, centre));
    }

    /// <summary>Shows what a token has paid. The boost shows as a suffix, not in the amount.</summary>
    public void OnProducingFeedback(Vector3 pos, ITileContent content, int envLevel, bool doubleCostChance)
    {
        if (OnProducingTileFeedback is not { } feedback || !IsNearView(pos)) return;
        if (feedback.FindStep<FloatingTextStep>() is { } text)
        {
            long amount = GetProducingCostWithoutBoostRatio(
                content.EnvironmentId, envLevel, content.IsHub, !content.CanProduceOnlyWhenAnyConnection);
            text.Channel = doubleCostChance ? 2 : 1;
            text.Text = $"{(doubleCostChance ? amount * 2 : amount)}{(Player.IncomeBoostSeconds > 0 ? BoostSuffix : "")}";
        }
        feedback.PlayAt(pos with { Y = IncomeTextHeight });
    }

    /// <summary>Bounces a building.</summary>
    public void OnResourceArrivedFeedback(SceneObject objToAnimate)
    {
        if (!IsNearView(objToAnimate.Position)) return;
        objToAnimate.KillTweens();
        objToAnimate.SetScale(1);
        objToAnimate.TweenScale(BounceScale, BounceTime).Ease(_curveForScaleFeedback);
    }

    private IEnumerable<Component> NextSteps()
    {
        if (_map is null) return [];
        if (LevelCanBeCompleted && _map.Yacht is { } yacht) return [yacht];
        if (!IsStarted(ActiveCountry) && ActiveCountry.Ui is { } country) return [country];
        return [.. GetOfferedRegions(), .. GetBuyableTiles()];
    }

    private static bool IsNearView(Vector3 point) => Game.GetViewPortPosition(point) is { X: > -.1f and < 1.1f, Y: > -.1f and < 1.1f };
}
