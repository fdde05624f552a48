/*
 * Areas add themselves to a shared list, and TryShowNewAreas picks those that the save holds as
 * unlocked but not yet shown. The Tour routine then flies the overview camera to them, nearest to
 * the vehicle first. An area is marked as shown when the camera reaches it, so those that a
 * stopped tour had not yet flown to are picked again next time.
 */
namespace Brickvale.Game;

// Entering the mode, and the camera's tour of what has been unlocked since the last time.
internal sealed partial class IdleArcadeManager
{
    private const float SecondsUntilBackToStart = 15, TourLeadIn = .5f, TourFlightTime = 1, TourTimePerTarget = 2.2f;

    private readonly List<IOverviewTarget> _areas = [];
    private Routine? _tour;

    public bool IsTouring => _tour?.IsRunning == true;

    public void RegisterArea(IOverviewTarget area)
    {
        if (!_areas.Contains(area)) _areas.Add(area);
    }

    public void UnregisterArea(IOverviewTarget area) => _areas.Remove(area);

    public void TryShowNewAreas()
    {
        var player = PlayerData.Instance;
        // Compared before the stored time is overwritten: 10 seconds after the last entry the
        // vehicle stays where it is, after 16 it goes back to the start.
        if (Time.Now - player.IdleArcadeModeEnterTime > SecondsUntilBackToStart) MoveVehicleToStart();
        player.IdleArcadeModeEnterTime = Time.Now;

        // A tour left over from the last visit would fight this one for the camera.
        StopTour();
        var unseen = _areas.FindAll(area => player.GetAreaData(area.AreaId) is { Unlocked: true, Shown: false });
        if (unseen.Count > 0) _tour = StartRoutine(Tour(unseen));
    }

    private IEnumerator<Wait> Tour(List<IOverviewTarget> targets)
    {
        var cameraTarget = GameManager.Instance.GetOverviewCameraTarget();
        var start = cameraTarget.Position = CharacterVehicle.Position;
        targets = [.. targets.OrderBy(target => Vector3.Distance(start, target.GetPoint()))];
        GameManager.Instance.SetOverviewCamera(true, start);
        yield return Wait.Seconds(TourLeadIn);

        foreach (var target in targets)
        {
            // The flight takes 1 of the 2.2 seconds per target, which leaves 1.2 to look at it.
            cameraTarget.TweenPosition(target.GetPoint(), TourFlightTime).OnComplete(() =>
            {
                PlayerData.Instance.ShowViewAreaData(target.AreaId);
                target.OnShow();
            });
            yield return Wait.Seconds(TourTimePerTarget);
        }
        GameManager.Instance.SetOverviewCamera(false, Vector3.Zero);
    }

    private void StopTour()
    {
        // A tour that ran to its end has switched the camera back itself.
        if (!IsTouring) return;
        _tour!.Stop();
        GameManager.Instance.GetOverviewCameraTarget().KillTweens();
        GameManager.Instance.SetOverviewCamera(false, Vector3.Zero);
    }
}
