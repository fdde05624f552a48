namespace Brickvale.Harness;

// Driving the harvester, with nothing but the joystick. Places are world positions; see Site.
internal sealed partial class GameRun
{
    private const float StickPull = 140;

    public static CharacterVehicle Vehicle => IdleArcadeManager.Instance.CharacterVehicle;

    public static VehicleInventory Load => IdleArcadeManager.Instance.VehicleInventory;

    /// <summary>Deals with a dialog that opens in the middle of a drive. Without it, the drive simply ends there.</summary>
    public Action? OnDriveInterrupted { get; set; }

    /// <summary>A dialog's dimmer or an ad takes every touch.</summary>
    public static bool CanSteer => FreeSpot() is not null;

    /// <summary>The world position of a point of the <see cref="ArcadePlan"/>.</summary>
    public static Vector3 Site(Vector3 planned) => Worlds.Arcade + planned;

    public static int Carried(string resourceId) => Load.GetCurrentResources().Find(kind => kind.ResourceId == resourceId).CurrentCount;

    /// <summary>Marks all three fields as built, in a save that the game has not yet looked at.</summary>
    public static void OpenFields(PlayerData player)
    {
        foreach (string field in (string[])["wood", "berries", "whey"])
        {
            var area = player.GetAreaData(field);
            area.Unlocked = area.Shown = area.Built = true;
            player.IdleArcadeResourcesUnlocked.Add(field);
        }
    }

    /// <summary>Switches to the arcade as its tab does, whether or not that is unlocked, and sits through the camera tour.</summary>
    public void SwitchToArcade()
    {
        GameManager.Instance.ToggleGameMode(GameMode.IdleArcade);
        WaitUntil(() => Ui.JoystickUi.IsShown);
        WaitUntil(() => !IdleArcadeManager.Instance.IsTouring, timeout: 60);
        Wait(.5f);
    }

    /// <summary>Holds the stick in a direction on the ground for one frame, putting the finger down first if need be.</summary>
    public void Steer(Vector3 direction)
    {
        if (!TouchDetector.TouchInProgress || TouchDetector.CurrentTouch.IsOver)
            TouchDown(FreeSpot() ?? throw new InvalidOperationException($"Cannot steer; there is {Canvas.HitTest(Screen.Center)}."));
        TouchMove(TouchDetector.CurrentTouch.StartPosition + new Vector2(direction.X, direction.Z).Normalized() * StickPull);
    }

    public void Drive(Vector3 direction, float seconds)
    {
        for (float driven = 0; driven < seconds; driven += FrameTime) Steer(direction);
    }

    /// <summary>Lifts the finger and lets the vehicle roll to a stop.</summary>
    public void Park()
    {
        if (Input.Touch is { IsOver: false }) TouchUp();
        WaitUntil(() => Vehicle.Velocity == Vector3.Zero);
    }

    /// <summary>Drives round all obstacles and parks at a place, or as near as it gets. False when a dialog ended the drive.</summary>
    /// <param name="until">Ends the drive early.</param>
    /// <exception cref="TimeoutException">The vehicle got stuck.</exception>
    public bool DriveTo(Vector3 goal, Func<bool>? until = null)
    {
        bool undisturbed = Approach(goal.Flat(), until);
        Park();
        return undisturbed;
    }

    /// <summary>Harvests until so many items of a raw resource are on board or the load is full. False when a dialog ended it.</summary>
    public bool Gather(string resourceId, int count)
    {
        var sources = Scenes.FindAll<SourceOfRes>().FindAll(source => source.ResourceId == resourceId);
        if (sources.Count == 0) throw new InvalidOperationException($"Nothing yields {resourceId} yet.");
        float deadline = Time.Now + 60 + 3 * count;
        bool undisturbed = true;
        while (undisturbed && !Done())
        {
            if (Time.Now > deadline) throw new TimeoutException($"Gathered only {Carried(resourceId)} of {count} {resourceId}.");
            if (sources.Where(source => !source.Gathered).MinBy(source => DistanceTo(source.Position)) is { } next)
                undisturbed = Approach(next.Position.Flat(), () => next.Gathered || Done());
            else Park();
            Step();
        }
        Park();
        return undisturbed;

        bool Done() => Carried(resourceId) >= count || Load.GetResourceCount() >= Load.GetMaxCount();
    }

    /// <summary>Throws the whole load away.</summary>
    public void EmptyLoad()
    {
        if (DriveTo(Site(ArcadePlan.Trash))) WaitUntil(() => Load.GetResourceCount() == 0);
    }

    /// <summary>Parks on the upgrade pad and waits for its sheet.</summary>
    public IdleArcadePlayerUpgradesUi OpenVehicleUpgrades()
    {
        DriveTo(Site(ArcadePlan.UpgradePad));
        WaitUntil(() => Ui.IdleArcadePlayerUpgradesUi.IsShown, timeout: 2);
        Wait(.3f);
        return Ui.IdleArcadePlayerUpgradesUi;
    }

    /// <summary>Says no to the golden vehicle, if its offer is open.</summary>
    public void DeclineGoldenOffer()
    {
        if (!Ui.GoldenVehicleOfferUi.IsShown) return;
        Wait(.3f);
        Press(Ui.GoldenVehicleOfferUi.NoThanksButton);
        WaitUntil(() => !Ui.GoldenVehicleOfferUi.IsShown);
    }

    private static float DistanceTo(Vector3 point) => (point - Vehicle.Position).Flat().Length();

    private static Vector2? FreeSpot()
    {
        foreach (float up in (ReadOnlySpan<float>)[-120, 120, 360])
            if (Screen.Center + Vector2.UnitY * up is var spot && Canvas.HitTest(spot) is null) return spot;
        return null;
    }

    private bool Approach(Vector3 goal, Func<bool>? until)
    {
        var route = new Navigator(goal).RouteFrom(Vehicle.Position.Flat());
        for (float driven = 0; until?.Invoke() != true; driven += FrameTime)
        {
            if (driven > 40)
                throw new TimeoutException($"Stuck at {Vehicle.Position - Worlds.Arcade} on the way to {goal - Worlds.Arcade}.");
            if (!CanSteer)
            {
                Park();
                OnDriveInterrupted?.Invoke();
                if (!CanSteer) return false;
            }

            while (route.Count > 1 && DistanceTo(route[0]) < 1.2f) route.RemoveAt(0);
            var way = route[0] - Vehicle.Position.Flat();
            float speed = Vehicle.Velocity.Length(), rollOut = speed * (speed / (2 * Vehicle.Deceleration) + FrameTime);
            var stop = Vehicle.Position + Vehicle.Velocity.Normalized() * rollOut;
            if (route.Count == 1 && (route[0] - stop).Flat().Length() < .6f) break;

            // At speed the vehicle would circle a place that lies inside its turn, so it eases off until it has come round.
            if (speed > 3 && way.Length() < 4 && Geometry.Angle(Vehicle.Velocity, way) > 45) Steer(Vector3.Zero);
            else Steer(way);
        }
        return true;
    }
}
