namespace Brickvale.Tests;

/// <summary>Measures of sampled sound.</summary>
internal static class Signal
{
    /// <summary>The largest difference between neighbouring samples; a large one is heard as a click.</summary>
    public static float LargestStep(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max();
}
