/*
 * Checks the game's small helpers, from list, stream and layer-mask functions to object searches,
 * coroutines, triggers, camera-facing signs and the navigation mesh. The cases share a game run
 * and a root object created for each test, and Dispose ends that run. Cases that depend on frames
 * build their objects first, then call Step and look at the outcome. The others call a helper and
 * check its result directly.
 */
using CsCheck;

namespace Brickvale.Tests;

public sealed class HelpersTests : IDisposable
{
    private readonly GameRun _run = GameRun.Empty();
    /// <summary>
    /// Has to stay below _run: field initialisers run in textual order, so the root is added once
    /// the run has begun.
    /// </summary>
    private readonly SceneObject _root = Scenes.PermanentRoot.AddChild("Root");

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// With an even count the lower of the two middle numbers counts and no average is taken: four
    /// numbers give index (4 - 1) / 2 = 1. Lists start at one element, so the empty list is not
    /// covered.
    /// </summary>
    [Fact]
    public void TheMedianIsTheLowerMiddleOfTheSortedList() => Gen.Int[0, 9].List[1, 30].Sample(numbers =>
        numbers.ConvertAll(number => (double)number).Median() == numbers.Order().ElementAt((numbers.Count - 1) / 2));

    [Theory]
    [InlineData(0)]
    [InlineData(10_000)]
    public void AReaderIsReadToItsEnd(int length)
    {
        // The pattern repeats every 251 bytes, which divides no power of two, so a buffer-sized
        // block that was lost or read twice would shift it and show.
        byte[] bytes = [.. Enumerable.Range(0, length).Select(i => (byte)(i % 251))];
        Assert.Equal(bytes, new BinaryReader(new MemoryStream(bytes)).ReadAllBytes());
    }

    [Fact]
    public void LayersWrapAndTheHighestNamesTheMask()
    {
        // Layer numbers wrap at 32, so 33 falls on layer 1.
        Assert.Equal((true, false), (LayerMask.Of(1).Contains(33), LayerMask.Of(1).Contains(2)));
        // The highest layer decides, so 2 and 9 give 9. An empty mask gives -1, and so does one
        // that includes layer 31.
        Assert.Equal([9, -1, -1], new[] { LayerMask.Of(2, 9), LayerMask.Of(), LayerMask.Of(2, 31) }.Select(m => m.LayerMaskToLayer()));
    }

    [Fact]
    public void PoppingDrawsEveryElementOnce()
    {
        List<int> all = [.. Enumerable.Range(0, 20)], left = [.. all];
        // ConvertAll only serves to pop 20 times; the pops shrink left, while all stays whole for
        // the comparison.
        var drawn = all.ConvertAll(_ => left.PopRandomElement());

        Assert.NotEqual(all, drawn);
        Assert.Equal(all, drawn.Order());
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1920, 1080)]
    public void ACanvasPositionLiesUnderItsScreenPositionInAnyWindow(int width, int height)
    {
        Screen.Resize(width, height);
        var canvas = new RectObject("Canvas", _root, Place.Fill()).Add(new Canvas());
        var marker = new RectObject("Marker", canvas.Object, Place.Center(0, 0, 10, 10));

        marker.LocalPosition = canvas.ScreenToCanvasPosition(new(100, 300));

        Assert.InRange(Vector2.Distance(new(100, 300), marker.ToScreen()), 0, .01);
    }

    [Fact]
    public void DeepSearchesFindTheNearestMatch()
    {
        // The deeper match is added first, so a depth-first search would return it instead of the
        // shallow one.
        var deep = _root.AddChild("Body").AddChild("Wheel deep");
        var shallow = _root.AddChild("Wheel shallow");
        var above = _root.Add(new ChildTrigger());
        // This trigger sits on the starting object itself, and the search upward must pass it
        // over.
        deep.Add(new ChildTrigger());

        Assert.Same(shallow, _root.FindDeepChild("Wheel"));
        Assert.Same(above, deep.FindDeepParent<ChildTrigger>());
    }

    [Fact]
    public void CachedLookupsRememberEvenAMissAndTellActiveParentsFromInactive()
    {
        var outer = _root.Add(new ChildTrigger());
        var inner = _root.AddOnChild(new ChildTrigger());
        var leaf = inner.Object.AddChild("Leaf");
        // Switching inner off makes the two parent lookups differ: the active one goes past it to
        // outer, the other stops at it.
        inner.Object.IsActive = false;

        Assert.Same(outer, leaf.GetCachedParentComponent<ChildTrigger>());
        Assert.Same(inner, leaf.GetCachedInactiveComponentInParent<ChildTrigger>());
        Assert.Equal([inner, outer], leaf.GetCachedParentComponents<ChildTrigger>());
        Assert.Null(leaf.GetCachedComponent<ChildTrigger>());

        leaf.Add(new ChildTrigger());
        // The miss above was remembered, so the component added since stays unseen. The plural
        // lookup is asked here for the first time and does find it.
        Assert.Null(leaf.GetCachedComponent<ChildTrigger>());
        Assert.Single(leaf.GetCachedComponents<ChildTrigger>());
    }

    [Fact]
    public void OneRunnerServesAllRoutinesAndIsReplacedWhenLost()
    {
        var first = CoroutineHandler.StartStaticCoroutine(Forever());
        CoroutineHandler.StartStaticCoroutine(Forever());
        var runner = Assert.Single(Scenes.FindAll<CoroutineHandler>());

        // An inactive runner counts as lost: the next start brings a new one, and the old one goes
        // together with its routines.
        runner.Object.IsActive = false;
        var next = CoroutineHandler.StartStaticCoroutine(Forever());
        _run.Step();

        Assert.Equal((false, false, true), (runner.IsAlive, first.IsRunning, next.IsRunning));

        // The endless wait keeps a routine from finishing by itself, so IsRunning turns false only
        // through the loss of its runner.
        static IEnumerator<Wait> Forever()
        {
            yield return Wait.Seconds(float.PositiveInfinity);
        }
    }

    [Fact]
    public void AChildTriggerPassesOnAWholeVisit()
    {
        var zone = _root.AddOnChild(new ChildTrigger());
        zone.Object.Add(new SphereCollider { Radius = 1, IsTrigger = true });
        var visitor = _root.AddOnChild(new SphereCollider { Radius = 1 });
        var heard = new List<string>();
        zone.TriggerEntered += _ => heard.Add("entered");
        zone.TriggerStay += _ => heard.Add("stayed");
        zone.TriggerExit += _ => heard.Add("left");

        _run.Step(3);
        // The two spheres of radius 1 begin overlapped; at a distance of 9, more than the 2 their
        // radii add up to, they are apart.
        visitor.Position = new(9, 0, 0);
        _run.Step(3);

        // Staying may be reported on several frames, so Distinct keeps the first of each word, in
        // order of arrival.
        Assert.Equal(["entered", "stayed", "left"], heard.Distinct());
    }

    [Theory]
    [InlineData(false, 60)]
    [InlineData(true, 10)]
    public void ASignTurnsWithACameraThatComesLater(bool onlyY, float pitch)
    {
        var sign = _root.AddChild("Sign", turn: new(10, 0, 0)).Add(new RotateInCamera { OnlyY = onlyY });
        // The camera comes after the sign, so the sign cannot rely on finding one when it is
        // added. With OnlyY it keeps its own pitch of 10 and takes just the yaw of 45.
        _root.AddChild("Camera", turn: new(60, 45, 0)).Add(new Camera());

        _run.Step();

        Assert.InRange(Vector3.Distance(new(pitch, 45, 0), sign.Object.EulerAngles), 0, .01);
    }

    [Fact]
    public void EveryThirdTapFlipsTheInterface()
    {
        var hider = new HideUi { MainCanvas = new CanvasGroup() };
        var alphas = Enumerable.Range(0, 6).Select(_ =>
        {
            hider.OnTap();
            return hider.MainCanvas.Alpha;
        });
        // ToList runs the lazy query once. Enumerating it again would tap again and carry the
        // count on.
        Assert.Equal([1, 1, 0, 0, 0, 1], alphas.ToList());
    }

    [Fact]
    public void AnImagesMaterialLearnsItsSize()
    {
        var material = new ImageMaterial();
        var rect = new RectObject("Image", _root, Place.Center(0, 0, 30, 40));
        rect.Add(new Image { Material = material });
        rect.Add(new ImageSize());

        _run.Step(3);

        Assert.Equal(new(30, 40, 0, 0), material.Vectors["_Size"]);
    }

    [Theory]
    [InlineData(6, 9, true)]
    [InlineData(12, 9, false)]
    [InlineData(6, 10.03f, true)]
    [InlineData(6, 10.2f, false)]
    public void APlaceIsReachableAroundAWallButNotThroughItNorOffTheGround(float wallLength, float goalX, bool reachable)
    {
        _root.Add(new NavMesh { Cells = new(20, 20), Obstacles = LayerMask.Everything });
        // The wall is centred on z = 5. At length 6 it covers z from 2 to 8 and leaves a way
        // round; at length 12 it covers -1 to 11 and closes the path. A goal at x = 10.03 still
        // counts as on the ground, one at 10.2 does not.
        _root.AddOnChild(new BoxCollider { Size = new(1, 2, wallLength) }, at: new(5, 0, 5));

        Assert.Equal(reachable, new Vector3(1, 0, 5).CanBeReachedOnNavmesh(new(goalX, 0, 5)));
    }
}
