/*
 * Checks the interface canvas and the touches it shares with the world: buttons, layout, labels in
 * the world, camera drags and sliders. Each test gets an empty game and a screen canvas, and sends
 * touches through the game run or straight to Input. Buttons from AddButton all add to one click
 * count, so a test can tell whether a control or the world got the touch.
 */
using static Brickvale.Tests.ObjectTests;

namespace Brickvale.Tests;

public sealed class CanvasTests : IDisposable
{
    private readonly GameRun _game = GameRun.Empty();
    /// <summary>
    /// Field initialisers run from top to bottom, so the game exists before the canvas is added to
    /// its scene.
    /// </summary>
    private readonly RectObject _canvas = Scenes.PermanentRoot.AddScreenCanvas("Canvas");
    private int _clicks;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_click_within_one_frame_is_a_began_and_an_ended_touch_unless_a_control_takes_it()
    {
        AddButton(_canvas);

        // The corner of the screen misses the button, so the world sees both phases. A tap on the
        // centre is taken by the button, and the world sees none.
        Assert.Equal([TouchPhase.Began, TouchPhase.Ended], PhasesSeenByTheWorld(new(10, 10)));
        Assert.Empty(PhasesSeenByTheWorld(Screen.Center));
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void A_button_is_silent_when_hidden_covered_disabled_or_left()
    {
        var window = _canvas.AddWindow("Window");
        var button = AddButton(window);
        // The window has not been shown yet, so this tap finds its button hidden.
        _game.Tap(Screen.Center);

        window.Get<UIView>()!.Show(instantly: true);
        // The dimmer is added after the window and lies over it, so it takes the next tap.
        var cover = _canvas.AddDimmer();
        _game.Tap(Screen.Center);

        cover.Object.SetActive(false);
        button.DisableButton();
        _game.Tap(Screen.Center);

        button.EnableButton();
        // The finger goes down on the button but is lifted 400 pixels to the right, outside it,
        // which must not count as a click.
        _game.Drag(Screen.Center, Screen.Center + new Vector2(400, 0));
        Assert.Equal(0, _clicks);

        // Shows that the button does work, so the zero above is not the result of a button that
        // never could be clicked.
        _game.Tap(Screen.Center);
        Assert.Equal(1, _clicks);
    }

    [Theory]
    [InlineData(1920, 960, 2360, 1820)]
    [InlineData(540, 1200, 980, 2300)]
    public void The_interface_keeps_to_a_centred_column_as_high_as_the_window(int width, int height, float x, float y)
    {
        var corner = _canvas.AddRect("Layer", Place.Fill()).AddRect("Corner", Place.TopRight(100, 100, 50, 50));
        Screen.Resize(width, height);
        AssertNear(new(x, y, 0), corner.Position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_button_in_the_world_is_pressed_where_it_is_seen(bool orthographic)
    {
        AddCamera().Orthographic = orthographic;
        var button = AddButton(Scenes.PermanentRoot.AddWorldCanvas("Label", new(1.5f, .5f, 2), new(200, 100)));

        // This point is 2.5 units to the left of the label's centre, at the same height and depth,
        // so it must miss in either projection.
        _game.Tap(new Vector3(-1, .5f, 2));
        Assert.Equal(0, _clicks);
        _game.Press(button);
        Assert.Equal(1, _clicks);
    }

    [Theory]
    [InlineData("solid panel over it", 1f, 1f, true, 0f)]
    [InlineData("solid panel over a sliver", .04f, 1f, true, 1f)]
    [InlineData("solid panel over a quarter", .25f, 1f, true, .5f)]
    [InlineData("dimmer over it", 1f, .68f, true, 1f)]
    [InlineData("panel on a layer that leaves the world alone", 1f, 1f, false, 1f)]
    public void A_label_in_the_world_fades_as_a_solid_panel_of_the_screen_covers_it_and_then_takes_no_touches(
        string what, float coveredShare, float opacity, bool layerHides, float seen)
    {
        var camera = AddCamera();
        var label = Scenes.PermanentRoot.AddWorldCanvas("Label", new(0, .5f, 2), new(200, 100));
        var button = AddButton(label);
        var canvas = label.Get<Canvas>()!;
        var (min, max) = ScreenBounds(label, camera);

        // The panel slides in from the label's left edge over the given share of it.
        var size = new Vector2((max.X - min.X) * coveredShare, max.Y - min.Y + 40);
        // Place.Center counts from the middle of the screen, so the screen's centre is taken off.
        var centre = new Vector2(min.X + size.X / 2, (min.Y + max.Y) / 2) - Screen.Center;
        var layer = _canvas.AddRect("Hud", Place.Fill());
        layer.HidesWorldLabels = layerHides;
        layer.AddRect("Panel", Place.Center(centre.X, centre.Y, size.X, size.Y)).Add(new Image { Color = Color.White.WithAlpha(opacity) });

        List<CanvasItem> items = [];
        List<Rect> covers = [];
        // Collect fills in the covers that FadeBehind then reads, so it has to come first.
        _canvas.Get<Canvas>()!.Collect(items, covers);
        canvas.FadeBehind(covers, camera);

        Assert.True(Math.Abs(seen - canvas.Uncovered) < .1f, $"{what}: {canvas.Uncovered}");
        _game.Tap(button.Rect.ToScreen());
        // A half-faded label still takes the tap; only one that is wholly covered gives it up.
        Assert.Equal(seen > 0 ? 1 : 0, _clicks);
    }

    [Fact]
    public void A_drag_keeps_the_ground_under_the_finger_as_far_as_the_bounds_allow()
    {
        var camera = AddCamera();
        camera.Object.Add(new CameraDrag { BoundsX = new(-1, 1) });
        Vector2 from = new(900, 600), to = new(200, 1300);
        var grabbed = camera.ScreenToGround(from);

        _game.Drag(from, to);

        // Along Z the camera is free, so the ground point that was grabbed ends up under the
        // finger again.
        Assert.Equal(grabbed.Z, camera.ScreenToGround(to).Z, .05f);
        // Dragging 700 pixels to the left asks for more than the bounds give, so X stops exactly
        // at its upper limit.
        Assert.Equal(1, camera.Position.X);
    }

    [Fact]
    public void A_flick_glides_on_and_comes_to_rest_and_a_wobble_moves_nothing()
    {
        var camera = AddCamera();
        camera.Object.Add(new CameraDrag());
        var start = camera.Position;
        _game.TouchDown(new(500, 900));
        // Eight pixels are too few to count as a drag, so the camera must stay exactly where it
        // was.
        _game.TouchMove(new(508, 900));
        _game.TouchUp();
        Assert.Equal(start, camera.Position);

        _game.TouchDown(new(500, 900));
        // Steps of 50 pixels to the left give the finger speed at the moment it lifts, which is
        // what the glide needs.
        foreach (float x in new[] { 450f, 400, 350 }) _game.TouchMove(new(x, 900));
        _game.TouchUp();
        float released = camera.Position.X;
        _game.Wait(.2f);
        float glided = camera.Position.X;
        _game.Wait(3);

        Assert.InRange(released, start.X + .1f, float.MaxValue);
        Assert.InRange(glided, released + .1f, float.MaxValue);
        // Arguments are evaluated from left to right: the position is read first, then again after
        // one more step, so equal values mean that the camera has come to rest.
        Assert.Equal(camera.Position.X, Step(), .001f);

        float Step()
        {
            _game.Step();
            return camera.Position.X;
        }
    }

    [Theory]
    [InlineData(.5f, true, 110)]
    [InlineData(.01f, true, 21.8f)]
    [InlineData(3, true, 200)]
    [InlineData(0, false, 20)]
    [InlineData(-1, false, 20)]
    [InlineData(float.NaN, false, 20)]
    public void A_slider_fills_from_its_left_end_keeping_round_ends_and_hides_an_empty_fill(float value, bool shown, float width)
    {
        var bar = _canvas.AddRect("Bar", Place.Center(0, 0, 200, 20));
        var slider = bar.Add(new Slider { Fill = bar.AddRect("Fill", Place.Fill()) });

        slider.Value = value;

        Assert.Equal((shown, width), (slider.Fill.IsActive, slider.Fill.Size.X), new Near());
        if (shown) Assert.Equal(bar.ScreenRect.Min.X, slider.Fill.ScreenRect.Min.X, .01f);
        // This holds for NaN as well: it fails the range check, so the slider must have stored a
        // number in its place.
        Assert.InRange(slider.Value, 0, 1);
    }

    private static (Vector2 Min, Vector2 Max) ScreenBounds(RectObject label, Camera camera)
    {
        // All four corners are projected, since under a tilted camera no two of them need hold the
        // extremes.
        var corners = from x in new[] { -.5f, .5f }
                      from y in new[] { -.5f, .5f }
                      select camera.WorldToScreenPoint(label.ToWorldPoint(new(label.Size * new Vector2(x, y), 0)));
        // Starting from the largest and smallest floats lets the first corner replace both.
        return corners.Aggregate((Min: new Vector2(float.MaxValue), Max: new Vector2(float.MinValue)), (b, p) => (Vector2.Min(b.Min, p), Vector2.Max(b.Max, p)));
    }

    private static Camera AddCamera() => Scenes.PermanentRoot.AddChild("Camera", new(0, 10.4f, -6), new(60, 0, 0)).Add(new Camera());

    private Button AddButton(RectObject parent) => parent.AddButton("Button", Place.Center(0, 0, 200, 100), Plates.GreenButton).OnClick(() => _clicks++);

    private List<TouchPhase> PhasesSeenByTheWorld(Vector2 position)
    {
        // Press and release are both reported before any step, as in a click shorter than a frame.
        // The four steps then leave time for the phases to come out one frame after another.
        Input.ReportPress(position);
        Input.ReportRelease(position);
        var phases = new List<TouchPhase>();
        for (int frame = 0; frame < 4; frame++)
        {
            _game.Step();
            if (TouchDetector.TouchInProgress) phases.Add(TouchDetector.CurrentTouch.Phase);
        }
        return phases;
    }

    private sealed class Near : IEqualityComparer<(bool, float)>
    {
        public bool Equals((bool, float) x, (bool, float) y) => x.Item1 == y.Item1 && Math.Abs(x.Item2 - y.Item2) < .01f;

        /// <summary>
        /// Pairs that count as equal must share a hash, and nearness gives no usable one, so it is
        /// constant.
        /// </summary>
        public int GetHashCode((bool, float) obj) => 0;
    }
}
