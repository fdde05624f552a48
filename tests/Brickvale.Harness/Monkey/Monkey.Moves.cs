/*
 * Picks the monkey's next move by weight, carries it out through the game run and then lets some
 * frames pass. A move reads the state of the game, chooses a target that fits it and mostly ends
 * in a tap, while others disturb the surroundings: ads, connection, clock, focus or the program
 * itself. All chance comes from the one seeded generator, so adding, dropping or reordering a draw
 * changes what a given seed plays. Moves are noted before they are made, so that a failure's story
 * includes the one that caused it.
 */
using static Brickvale.Harness.GameRun;

namespace Brickvale.Harness;

// What the monkey does. Pure chance would never get far, so most taps are aimed at something that answers.
internal sealed partial class Monkey
{
    private static readonly string[] ModeButtons = ["Map", "Arcade", "Enter", "Back"];

    /// <summary>
    /// Weights are relative and need no fixed total. They now add up to 954, so PlayMode comes up
    /// in 330 of 954 moves.
    /// </summary>
    private (int Weight, Action Make)[] Repertoire => field ??=
    [
        (280, PressButton),
        (330, PlayMode),
        (80, () => Tap(AnyPoint(), "anywhere")),
        (60, Drag),
        (25, Zoom),
        (25, PressBack),
        (70, Linger),
        (15, LongFrames),
        (40, Windfall),
        (8, ToggleAdFailures),
        (8, ToggleConnection),
        (5, LoseFocus),
        (4, JumpClock),
        (4, MaybeRestart),
    ];

    private void MakeMove()
    {
        Moves++;
        int roll = _random.Next(Repertoire.Sum(move => move.Weight));
        // The predicate lowers the roll as it goes. A roll of 300 falls to 20 after PressButton's
        // 280, then below zero at PlayMode, which is chosen. The roll is less than the sum, so
        // some entry is always found.
        Repertoire.First(move => (roll -= move.Weight) < 0).Make();
        _run.Step(Chance(.4) ? 1 : _random.Next(1, 20));
    }

    private void PressButton()
    {
        if (Any(PressableButtons) is not { } button) return;

        // Left to chance, it would change modes too often to get anything done in one.
        if (ModeButtons.Contains(button.Object.Name) && Chance(.7)) return;
        string name = $"{button.Object.GetInParents<UIView>()?.Object.Name}/{button.Object.Name}";
        _pressed.Add(name);
        Tap(button.Rect.ToScreen(), name);
        // Often waits out a rewarded ad; otherwise the next moves meet it while it is still
        // showing.
        if (_run.ShownAd is { IsRewarded: true } && Chance(.6)) _run.Wait(Desktop.LocalAds.RewardedSeconds);
    }

    private void PlayMode()
    {
        // Without steering, something such as a window is likely in the way, so buttons are the
        // way forward.
        if (!IsLoaded || !CanSteer) PressButton();
        else if (Chance(.3) && FingerPosition is { } finger) Tap(finger, "the tutorial's finger");
        else if (GameManager.Instance.CurrentGameMode == GameMode.IdleArcade) DriveSomewhere();
        else if (GameManager.Instance.CurrentGameMode == GameMode.RomanticEvent) PickSpot();
        else if (Gameplay.CurrentMap is not null) TapOnMap();
    }

    private void TapOnMap()
    {
        // Four rolls in six go to things that can be bought or opened, since those advance the
        // level. Entries may be null, and OfType drops them below.
        IEnumerable<Component?> targets = _random.Next(6) switch
        {
            0 => OpenedBuildings,
            1 => [.. CoinsOnMap, Scenes.Find<SafeOnBalloons>()],
            _ => [.. BuyableTiles, .. OfferedRegions, OfferedCountry, Map.Yacht is { Ui.IsActive: true } yacht ? yacht : null],
        };
        if (Any(targets.OfType<Component>()) is not { } target) return;
        var point = target switch
        {
            SafeOnBalloons safe => safe.SafeMeshRenderer.Bounds.Center,
            HexTile or EnvironmentBase => target.Position,
            _ => target.Object.GetInChildren<Button>()?.Position ?? target.Position,
        };
        // The camera must move before the point is turned into a screen position, or the tap would
        // land where the target used to be.
        if (GameManager.Instance.UpdatePlayerInput) _run.LookAt(point);
        Tap(ScreenPositionOf(point), $"{target}");
    }

    private void PickSpot()
    {
        // A tile awaiting confirmation is confirmed in 70% of cases; otherwise another free spot
        // is tapped, which tries a change of mind.
        if (LandBuilder.TileToPlace is not null && Chance(.7))
            Tap(ButtonOf(Ui.RomanticConfirmTilePlacementUi, "Confirm").Rect.ToScreen(), "Confirm");
        else if (Any(LandBuilder.Board.Markers) is { } marker) Tap(ScreenPositionOf(marker.Position), "a free spot");
    }

    private void DriveSomewhere()
    {
        var goal = _random.Next(4) switch
        {
            0 => Any(Scenes.FindAll<SourceOfRes>()) as Component,
            1 => Scenes.Find<GoldenVehicleOffer>() as Component ?? Any(WaitingTrucks)?.Storage.IncomeTrigger,
            _ => Any(Scenes.FindAll<ChildTrigger>().Where(zone => zone.Object.GetInParents<CharacterVehicle>() is null)),
        };
        if (goal is null) return;
        Note($"drive to {goal}");
        var route = new Navigator(goal.Position.Flat()).RouteFrom(Vehicle.Position.Flat());
        // Gives up after 20 to 299 passes, or once steering is lost, so an unreachable goal cannot
        // hold up the run.
        for (int frames = _random.Next(20, 300); frames > 0 && route.Count > 0 && CanSteer; frames--)
        {
            var way = route[0] - Vehicle.Position.Flat();
            // A waypoint counts as reached within 1.3 units; that pass only drops it and does not
            // steer.
            if (way.Length() < 1.3f) route.RemoveAt(0);
            else _run.Steer(way);
        }
        _run.TouchUp();
        if (Chance(.7)) _run.Wait(Between(0, 2.5f));
    }

    private void Tap(Vector2 position, string what)
    {
        int taps = Chance(.2) ? _random.Next(2, 4) : 1;
        Note($"tap {what}{(taps > 1 ? $" {taps} times" : "")}");
        for (int i = 0; i < taps; i++) _run.Tap(position);
    }

    private void Drag()
    {
        Note("drag");
        var (from, to) = (AnyPoint(), AnyPoint());
        _run.TouchDown(from);
        // Counting from 1 to frames inclusive makes the last step land exactly on the end point.
        for (int frame = 1, frames = _random.Next(1, 25); frame <= frames; frame++)
            _run.TouchMove(Vector2.Lerp(from, to, (float)frame / frames));
        // Goes back while the finger is still down, to mix the two inputs.
        if (Chance(.1)) PressBack();
        _run.TouchUp();
    }

    private void Zoom()
    {
        Note("zoom");
        // The exponent is drawn evenly, so zooming in and out are equally likely, with factors
        // from about 0.35 to 2.8.
        _run.Pinch(MathF.Pow(2, Between(-1.5f, 1.5f)));
    }

    private void PressBack()
    {
        // A second press would quit.
        if (!_mayRestart && IsLoaded && Ui.ExitView.IsShown) return;
        Note("back");
        _run.PressBack();
    }

    private void Linger() => _run.Wait(Between(0, Chance(.1) ? 15 : 2));

    private void LongFrames()
    {
        Note("long frames");
        float usual = _run.FrameTime;
        // One time in five, frames take no time at all; otherwise 0.1 to 3 seconds each. The usual
        // length is put back at the end.
        _run.FrameTime = Chance(.2) ? 0 : Between(.1f, 3);
        if (Any(PressableButtons) is { } button) Tap(button.Rect.ToScreen(), $"{button}");
        _run.Step(_random.Next(3));
        _run.FrameTime = usual;
    }

    private void Windfall()
    {
        if (!IsLoaded) return;
        Player.AddMoney((BigInteger)Gameplay.GetTileCost() * _random.Next(12));
        if (Chance(.2)) Player.AddIdleArcadeMoney(_random.Next(200));
        if (Chance(.2)) Player.AddPerkMoney(_random.Next(200));
        if (Chance(.05)) Player.AddSkipits(1);
    }

    private void ToggleAdFailures() => Note((_ads.Failing = Chance(.4)) ? "ads fail" : "ads work");

    private void ToggleConnection()
    {
        bool online = Chance(.7);
        Note(online ? "online" : "offline");
        // Changes a copy and leaves _device as it was, so that GetBackToMap can restore the
        // connection by providing it again.
        Platform.Provide<IDevice>(_device with { IsOnline = online });
    }

    private void LoseFocus()
    {
        Note("minimise");
        Application.NotifyFocus(false);
        Application.NotifyPause(true);
        // The clock moves up to ten minutes between pause and resume, with no frame in between.
        _run.Clock.Advance(TimeSpan.FromSeconds(Between(0, 600)));
        Application.NotifyPause(false);
        Application.NotifyFocus(true);
    }

    private void JumpClock()
    {
        // One jump in ten spans up to 9000 hours, about 375 days, either way; the others run from
        // 20 hours back to 50 ahead.
        var jump = TimeSpan.FromHours(Chance(.1) ? Between(-9000, 9000) : Between(-20, 50));
        Note($"clock jumps by {jump}");
        _run.Clock.Advance(jump);
    }

    private void MaybeRestart()
    {
        if (_mayRestart) Restart();
    }

    private void Restart()
    {
        // After a requested quit, only an orderly quit makes sense, and no chance is drawn.
        bool killed = !Application.QuitRequested && Chance(.5);
        Note(killed ? "kill" : "quit");
        // ProvideUnreliableServices casts the current network to LocalAds, so the wrapper has to
        // go before the next launch.
        Platform.Provide<IAdNetwork>(_ads.Local);
        if (killed) _run.Kill();
        else _run.Quit();
        if (Chance(.5)) JumpClock();
        _run.Options = _run.Options with { Seed = _random.Next() };
        _run.Launch();
        // Growth is judged within one run of the program, so earlier figures must not mix with the
        // new ones.
        _censuses.Clear();
        Restarts++;
    }

    private bool Chance(double share) => _random.NextDouble() < share;

    private float Between(float min, float max) => float.Lerp(min, max, _random.NextSingle());

    private Vector2 AnyPoint() => new(Between(0, Screen.Width), Between(0, Screen.Height));

    /// <summary>
    /// Lists the choices once, so that count and pick agree. An empty list gives null without a
    /// draw.
    /// </summary>
    private T? Any<T>(IEnumerable<T> choices) where T : class => choices.ToList() is [_, ..] all ? all[_random.Next(all.Count)] : null;
}
