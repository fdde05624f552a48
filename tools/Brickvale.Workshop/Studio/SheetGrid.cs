/*
 * Lays out numbered cells row by row and places pictures and captions in them. The constructor
 * sets the studio's size in pixels, which Stage then applies to the Screen. Cell and Center read
 * the Screen, so they fit the sheet only from within Stage's callback onwards.
 */
namespace Brickvale.Workshop;

/// <summary>Square, captioned cells that fill a picture from its upper left corner. Making one sets the picture's size.</summary>
internal sealed class SheetGrid
{
    private readonly int _columns;

    public SheetGrid(Studio studio, int count, int columns, int cellPixels)
    {
        // Fewer entries than columns make a narrower picture, and no entries still give one cell.
        // For 8 entries in 6 columns, the rows are (8 + 5) / 6 = 2, rounded up by the added 5.
        _columns = Math.Clamp(count, 1, columns);
        Rows = Math.Max(1, (count + _columns - 1) / _columns);
        studio.Size = new(_columns * cellPixels, Rows * cellPixels);
    }

    public int Rows { get; }

    /// <summary>A cell's side in canvas units.</summary>
    public float Cell => Screen.Width / _columns;

    public static RectObject AddCanvas(SceneObject root, uint? backdrop = null)
    {
        var canvas = new RectObject("Sheet", root, default);
        canvas.Add(new Canvas());
        if (backdrop is { } color) new RectObject("Backdrop", canvas, Place.WholeScreen).Add(new Image { Color = color });
        return canvas;
    }

    /// <summary>Takes a picture of named sprites.</summary>
    public static void TakeSprites(Studio studio, IEnumerable<(string Name, Sprite Sprite)> sprites, int columns = 10, int cellPixels = 150)
    {
        var list = sprites.ToList();
        var grid = new SheetGrid(studio, list.Count, columns, cellPixels);
        studio.Stage(root =>
        {
            var canvas = AddCanvas(root, backdrop: 0x8FB8DE);
            foreach (var (index, (name, sprite)) in list.Index())
            {
                grid.AddRect(canvas, index, up: .07f, new(.72f)).Add(new Image { Sprite = sprite });
                grid.AddCaption(canvas, index, name);
            }
        });
        studio.Snap();
    }

    /// <summary>
    /// Heights count from the bottom, so rows are subtracted from the top. In 6 columns, index 7 is
    /// column 1 of row 1, with its centre 1.5 cells from the left and 1.5 from the top.
    /// </summary>
    public Vector2 Center(int index) => new((index % _columns + .5f) * Cell, Screen.Height - (index / _columns + .5f) * Cell);

    /// <summary>
    /// The text shrinks with the cell, but not below 13 pixels, converted here into canvas units.
    /// </summary>
    public void AddCaption(RectObject canvas, int index, string text) => AddRect(canvas, index, up: -.42f, new(.95f, .12f))
        .Add(new TextLabel { Text = text, FontSize = Math.Max(Cell * .06f, 13 / Screen.PixelsPerUnit), Outline = Palette.Ink });

    /// <summary>
    /// Place.Center takes offsets from the middle of the screen, hence the subtraction. Both up and
    /// share are fractions of a cell.
    /// </summary>
    private RectObject AddRect(RectObject canvas, int index, float up, Vector2 share)
    {
        var at = Center(index) - Screen.Center;
        return new("Cell", canvas, Place.Center(at.X, at.Y + up * Cell, share.X * Cell, share.Y * Cell));
    }
}
