namespace Brickvale.Game;

/// <summary>Under a low frame rate lowers the render scale, twice at most, and then gives up the shadows. It never goes back.</summary>
internal sealed class DynamicResolutionScaling : Singleton<DynamicResolutionScaling>
{
    private const int FirstSampleFrames = 5, MaxSamples = 100;
    private const float StartDelay = 4, FirstInterval = 5, Interval = 20;

    private readonly List<double> _times = [], _fpsSinceLastRecalculate = [];
    private int _counter = FirstSampleFrames;
    private double? _averageFps;
    private float _currentScaleFactor = 1;
    private bool _firstTime = true;

    public int FpsToChangeScale { get; init; } = 25;

    /// <summary>Frames in one sample of the frame rate.</summary>
    public int Granularity { get; init; } = 60;

    public float MinScale1 { get; init; } = .6f;

    public float MinScale2 { get; init; } = .6f;

    public Light? Light { get; init; }

    /// <summary>Frames behind this view are not measured: loading makes them slow on the best of machines.</summary>
    public UIViewWrapper? LoadingView { get; init; }

    /// <summary>Begins a schedule of recalculations, beside any that is running.</summary>
    public void RecalcRenderScaleAfterTime(float time) => StartRoutine(RecalcAferTime(time));

    public IEnumerator<Wait> RecalcAferTime(float time)
    {
        yield return Wait.Seconds(time);
        RecalculateScaleFactorBasedOnCurrentFps();
    }

    protected override void OnStart() => RecalcRenderScaleAfterTime(StartDelay);

    protected override void Update()
    {
        if (LoadingView is { IsShown: true }) return;
        if (_counter <= 0) CalcFPS();
        _times.Add(Time.RealDelta);
        _counter--;
    }

    private void CalcFPS()
    {
        _averageFps = 1 / _times.Median();
        _times.Clear();
        _fpsSinceLastRecalculate.Add(_averageFps.Value);
        if (_fpsSinceLastRecalculate.Count > MaxSamples) _fpsSinceLastRecalculate.RemoveAt(0);
        _counter = Granularity;
    }

    /// <summary>Null until the first sample is complete.</summary>
    private double? CalcAverageFpsSinceLastRecalc() =>
        _fpsSinceLastRecalculate.Count >= 2 ? _fpsSinceLastRecalculate.Median() : _averageFps;

    private void RecalculateScaleFactorBasedOnCurrentFps()
    {
        if (CalcAverageFpsSinceLastRecalc() < FpsToChangeScale) LowerQuality();
        _fpsSinceLastRecalculate.Clear();
        RecalcRenderScaleAfterTime(_firstTime ? FirstInterval : Interval);
        _firstTime = false;
    }

    private void LowerQuality()
    {
        if (_currentScaleFactor > Math.Min(MinScale1, MinScale2))
        {
            _currentScaleFactor = _currentScaleFactor > MinScale1 ? MinScale1 : MinScale2;
            OnScaleFactorChanged();
        }
        else if (IsShadowsEnabled())
        {
            DisableShadows();
        }
    }

    private void OnScaleFactorChanged()
    {
        RenderSettings.RenderScale = _currentScaleFactor;
        Log.Info($"The frame rate is low: the render scale drops to {_currentScaleFactor}.");
    }

    private bool IsShadowsEnabled() => Light is { CastsShadows: true };

    private void DisableShadows()
    {
        Light?.CastsShadows = false;
        Log.Info("The frame rate is low: the shadows go.");
    }
}
