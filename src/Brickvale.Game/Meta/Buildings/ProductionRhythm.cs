namespace Brickvale.Game;

/// <summary>
/// How often a building really delivers. It may produce only during its own tick, and only once per cycle of ticks, so its
/// interval is stretched to fit the cycle and its destinations compete. No formula covers that, so the rhythm is played through.
/// </summary>
internal static class ProductionRhythm
{
    private const int Cycles = 240;

    /// <returns>Productions per second for each destination, in the order in which they are served.</returns>
    public static double[] PerSecond(int destinations, float interval, float tickLength, int ticksPerCycle)
    {
        double cycleLength = tickLength * ticksPerCycle;
        double[] due = new double[destinations], rates = new double[destinations];
        for (int cycle = 0; cycle < Cycles; cycle++)
        {
            double tickStart = cycle * cycleLength, now = Math.Max(tickStart, due.Min());
            if (now >= tickStart + tickLength) continue;
            int served = 0;
            while (due[served] > now) served++;
            due[served] = now + interval;
            rates[served] += 1 / (Cycles * cycleLength);
        }
        return rates;
    }
}
