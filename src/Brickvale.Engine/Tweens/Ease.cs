namespace Brickvale.Engine;

/// <summary>Maps the share of time gone, 0 to 1, to the share of the way covered.</summary>
public delegate float Curve(float t);

public static class Ease
{
    private const float Overshoot = 1.70158f;

    public static readonly Curve Linear = t => t;
    public static readonly Curve InQuad = t => t * t;
    public static readonly Curve OutQuad = Out(InQuad);
    public static readonly Curve InCubic = t => t * t * t;
    public static readonly Curve OutCubic = Out(InCubic);
    public static readonly Curve InOutSine = t => (1 - MathF.Cos(MathF.PI * t)) / 2;
    public static readonly Curve OutCirc = t => MathF.Sqrt(1 - (1 - t) * (1 - t));
    public static readonly Curve InOutCirc = InOut(t => 1 - MathF.Sqrt(1 - t * t));
    public static readonly Curve InBack = t => t * t * ((Overshoot + 1) * t - Overshoot);
    public static readonly Curve OutBack = Out(InBack);
    public static readonly Curve InOutBack = InOut(InBack);

    /// <summary>Rises to 1 halfway and falls back to 0: a hop, a pulse.</summary>
    public static readonly Curve Arc = t => 4 * t * (1 - t);

    /// <summary>A fall and three bounces, each a quarter as high as the one before.</summary>
    public static readonly Curve OutBounce = t => (t * 2.75f) switch
    {
        < 1 and var x => x * x,
        < 2 and var x => (x - 1.5f) * (x - 1.5f) + .75f,
        < 2.5f and var x => (x - 2.25f) * (x - 2.25f) + .9375f,
        var x => (x - 2.625f) * (x - 2.625f) + .984375f,
    };

    /// <summary>A curve that passes smoothly through keys given in order of time.</summary>
    public static Curve Through(params (float Time, float Value)[] keys) => t =>
    {
        if (t <= keys[0].Time) return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            if (t < keys[i].Time)
                return float.Lerp(keys[i - 1].Value, keys[i].Value, InOutSine((t - keys[i - 1].Time) / (keys[i].Time - keys[i - 1].Time)));
        }
        return keys[^1].Value;
    };

    private static Curve Out(Curve easeIn) => t => 1 - easeIn(1 - t);

    private static Curve InOut(Curve easeIn) => t => t < .5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2;
}
