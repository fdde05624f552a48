namespace Brickvale.Workshop;

/// <summary>A picture of named models in rows, as the map's camera and sun see them.</summary>
internal sealed record ModelSheet
{
    private static readonly Mesh Tile = new Shape()
        .Lathe(default, 6, Paint.Soil, (1, -.5f), (1, -.12f))
        .Lathe(default, 6, 0x9CDF58, (1, -.12f), (1, -.04f), (.96f, 0));

    /// <summary>The width of each model's cell in the world.</summary>
    public float Cell { get; init; } = 2.3f;

    public int CellPixels { get; init; } = 260;

    public int Columns { get; init; } = 6;

    public float Pitch { get; init; } = 60;

    /// <summary>Whether each model stands on a map tile; if not, all stand on a lawn.</summary>
    public bool OnTiles { get; init; } = true;

    public void Take(Studio studio, IEnumerable<(string Name, Mesh Mesh)> meshes) =>
        Take(studio, meshes.Select(entry => (entry.Name, new Model(entry.Mesh))));

    public void Take(Studio studio, IEnumerable<(string Name, Model Model)> models) =>
        Take(studio, models.Select(entry => (entry.Name, (Action<SceneObject>)(cell => cell.AddModel(entry.Model)))));

    /// <summary>Each entry builds whatever it likes under the object of its cell.</summary>
    public void Take(Studio studio, IEnumerable<(string Name, Action<SceneObject> Build)> entries)
    {
        var list = entries.ToList();
        var grid = new SheetGrid(studio, list.Count, Columns, CellPixels);
        studio.Stage(root =>
        {
            var eye = root.AddChild("Camera", turn: new(Pitch, 0, 0));
            eye.LocalPosition = -eye.Forward * Cell * 10;
            var camera = eye.Add(new Camera { OrthographicSize = Cell * grid.Rows / 2, Far = Cell * 100 });
            root.AddChild("Sun", turn: new(52, 50, 0)).Add(new Light());
            if (!OnTiles) root.AddMesh(new Shape().Disc(new(0, -.01f, 0), Cell * 50, 0x9CDF58)).CastsShadows = false;

            var canvas = SheetGrid.AddCanvas(root);
            foreach (var (index, (name, build)) in list.Index())
            {
                var cell = root.AddChild(name, camera.ScreenToGround(grid.Center(index) - new Vector2(0, grid.Cell * .02f)));
                if (OnTiles) cell.AddMesh(Tile);
                build(cell);
                grid.AddCaption(canvas, index, name);
            }
        });
        studio.Snap();
    }
}
