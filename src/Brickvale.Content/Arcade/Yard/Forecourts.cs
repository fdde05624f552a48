using static Brickvale.Content.Paint;

namespace Brickvale.Content;

/// <summary>The ground on which a finished building stands.</summary>
internal static class Forecourts
{
    /// <summary>Paving with a darker border, and a shrub in each far corner.</summary>
    public static Shape Paved(Plot plot, uint paint)
    {
        var court = new Shape()
            .Border(new(0, .015f, 0), plot.Width, plot.Depth, .25f, Shade(paint, .84f))
            .Patch(new(0, .025f, 0), plot.Width, plot.Depth, paint);
        foreach (float side in (float[])[-1, 1])
        {
            Vector3 corner = new(side * (plot.Width / 2 - .6f), .4f, plot.Depth / 2 - .6f);
            court.Ball(corner, .7f, Leaf).Ball(corner + new Vector3(0, -.1f, -.8f), .45f, Lime, 5);
        }
        return court;
    }
}
