/*
 * Reads the icons by reflection, so a new one is tested without being listed, and reports all
 * faulty names in one failure.
 */
using SkiaSharp;

namespace Brickvale.Tests;

public sealed class IconsTests
{
    [Fact]
    public void Every_path_parses_and_keeps_its_outline_inside_the_grid()
    {
        Skia.Require();
        const float slack = .6f;
        var faulty = new SortedSet<string>();
        foreach (var property in typeof(Icons).GetProperties())
        {
            if (property.GetValue(null) is not IconSprite icon) continue;
            var grid = new SKRect(-slack, -slack, icon.Grid.X + slack, icon.Grid.Y + slack);
            foreach (var layer in icon.Layers)
            {
                using var path = SKPath.ParseSvgPathData(layer.Path);
                // A stroke lies half on each side of its path, so only half its width reaches
                // outwards, while the outline counts in full.
                float reach = icon.Outline + layer.Stroke / 2;
                // Parsing gives null for a malformed path.
                if (path is null || !grid.Contains(SKRect.Inflate(path.TightBounds, reach, reach))) faulty.Add(property.Name);
            }
        }

        Assert.True(faulty.Count == 0, string.Join(", ", faulty));
    }
}
