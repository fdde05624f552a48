/*
 * Defines the land builder's tiles and makes the objects that show them. Tile turns an id, six
 * edge letters and an optional landmark into a template, and stores the tile's portrait under the
 * same id. The template's factories make the tile in the world, through Build, and its image in
 * the queue. Get and Portrait look tiles up by id, and FreeSpot makes the marker for a place where
 * a tile can go.
 */
namespace Brickvale.Content;

/// <summary>Every kind of land builder tile. Edges run clockwise from the north-east; <see cref="Land.Parse"/> has the letters.</summary>
internal static class EventTiles
{
    /// <summary>
    /// Must stay above Database. Static initialisers run in the order they are written, and Tile
    /// writes to this dictionary while Database is being filled, so the other way round it would
    /// still be null.
    /// </summary>
    private static readonly Dictionary<string, ModelSprite> Portraits = [];

    public static LandBuilderTilesDatabase Database { get; } = new()
    {
        Tiles =
        [
            Tile("forest", "TTTTTT", Landmarks.GreatOak),
            Tile("windmill", "FFFFFF", Landmarks.Windmill),
            Tile("town", "VVVVVV", Landmarks.ClockTower),
            Tile("lake", "WWWWWW", Landmarks.Sailboat),
            Tile("pasture", "MMMMMM", Landmarks.CherryTree),
            Tile("grove", "TTTMMM"),
            Tile("harvest", "FFFMMM"),
            Tile("hamlet", "VVVMMM", Landmarks.Well),
            Tile("orchard", "TTTFFF"),
            Tile("harbour", "WWWVVV", Landmarks.Sailboat),
            Tile("farm", "FFFVVM"),
            Tile("lodge", "TTTVVM"),
            Tile("cove", "WWTTTM"),
            Tile("paddy", "WWFFFM"),
            Tile("brook", "WMMWTT"),
            Tile("bend", "WFWMMM"),
            Tile("canal", "WVVWFF"),
            Tile("spring", "WMMTTM"),
            Tile("green", "TTFFVV", Landmarks.Well),
            Tile("valley", "TTWFVM"),
            Tile("shrine", "*TT*FF", Landmarks.Crystal),
            Tile("garden", "**MVVM", Landmarks.Crystal),
            Tile("castle", "******", Landmarks.Castle),
        ],
    };

    /// <summary>
    /// Find gives null for an unknown id. Throwing here names the bad id at once, before a null can
    /// end up in a level's list.
    /// </summary>
    public static RomanticTileTemplate Get(string id) => Database.Find(id) ?? throw new ArgumentException($"There is no tile named {id}.");

    /// <summary>A picture of a tile, seen as the event's camera sees it.</summary>
    public static ModelSprite Portrait(string id) => Portraits[id];

    public static RomanticCanPlaceTile FreeSpot()
    {
        var root = new SceneObject("FreeSpot") { Layer = Layers.RomanticTile };
        // The collider is on the root, so the area that can be touched stays still while the
        // marker pulses. Its centre is raised by half its height, which puts its underside at the
        // water's level.
        root.Add(new HexCollider { Radius = 1, Height = .1f, Center = new(0, Lagoon.Level + .05f, 0) });
        var body = root.AddChild("Body", new(0, Lagoon.Level + .04f, 0));
        // A child of its own, so that the pulse leaves the scale of Body, which the component
        // receives, alone. It swings between .935 and 1.005 about every 2.1 seconds.
        var pulse = body.AddChild("Pulse");
        pulse.AddMesh(Lagoon.FreeSpotFill).Material = new() { Opacity = .24f };
        pulse.AddMesh(Lagoon.FreeSpot).CastsShadows = false;

        // The pulse travels across the map like a swell.
        pulse.Add(new Animator { Pose = _ => pulse.SetScale(.97f + .035f * MathF.Sin(Time.Now * 3 + root.Position.Z - root.Position.X)) });
        return root.Add(new RomanticCanPlaceTile { Body = body });
    }

    private static RomanticTileTemplate Tile(string id, string letters, Func<Model>? landmark = null)
    {
        string[] edges = Land.Parse(letters);
        // Built on first need and then shared by the portrait and all placed tiles of this kind,
        // so filling the database builds no models. Without a landmark, Build receives null.
        var model = new Lazy<Model>(() => LandTileModel.Build(edges, landmark?.Invoke()));
        // The sprite gets a function, so that making it does not yet touch the lazy model. Ids
        // must be unique: a second tile with the same id would replace the first one's portrait
        // without an error.
        var portrait = Portraits[id] = new(() => model.Value.Still()) { Pitch = EventManagers.CameraPitch };
        return new()
        {
            TileId = id,
            EdgeTypes = edges,
            Prefab = template => Build(template, model.Value),
            UIQueuePrefab = () => new RectObject(id, null, Place.Center(0, 0, 216, 216)).Add(new Image { Sprite = portrait }),
        };
    }

    private static RomanticTile Build(RomanticTileTemplate template, Model model)
    {
        var root = new SceneObject(template.TileId);
        // The shore and the dust lie at the water's level, while the model stands at the root's
        // height. The shore hangs from the root and not from the body, so the component, which
        // receives both, can move or hide one without the other.
        var shore = root.AddMesh(Lagoon.Shore, new(0, Lagoon.Level, 0));
        shore.CastsShadows = false;
        root.AddOnChild(Particles.Dust(Paint.White, 1.3f), new(0, Lagoon.Level, 0));
        return root.Add(new RomanticTile { Template = template, Body = root.AddModel(model).Root, Shore = shore.Object });
    }
}
