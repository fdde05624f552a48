/*
 * Defines the arcade's items as prefabs that pair an id and an icon with a function that builds
 * one item. Goods covers what the vehicle can carry, while money has its own builder; both start
 * from Body, which makes a parentless object with a mesh and a collider. AddStack lays out piles
 * of such items with the shared spacing.
 */
namespace Brickvale.Content;

/// <summary>Every kind of item in the arcade, with its model and its icon.</summary>
internal static class ArcadeItems
{
    /// <summary>The room that an item takes in a stack.</summary>
    public const float Spacing = .64f, LayerHeight = .45f;

    public static ResourcePrefab Wood { get; } = Goods("wood", 0, () => ItemModels.Log, yaw: 40);

    public static ResourcePrefab Berries { get; } = Goods("berries", 0, () => ItemModels.Berries, yaw: 0);

    public static ResourcePrefab Whey { get; } = Goods("whey", 0, () => ItemModels.Churn, yaw: 0);

    public static ResourcePrefab Planks { get; } = Goods("planks", 1, () => ItemModels.Planks, yaw: 30);

    public static ResourcePrefab Jam { get; } = Goods("jam", 1, () => ItemModels.Jam, yaw: 0);

    public static ResourcePrefab Cheese { get; } = Goods("cheese", 1, () => ItemModels.Cheese, yaw: 15);

    public static ResourcePrefab Cake { get; } = Goods("cake", 1, () => ItemModels.Cake, yaw: 0);

    public static ResourcePrefab Money { get; } = new("money", 1, Icons.Cash, _ => BuildMoney());

    /// <summary>
    /// Must stay below the other properties: static initializers run from top to bottom, and an
    /// item declared later would enter this list as null.
    /// </summary>
    public static IReadOnlyList<ResourcePrefab> All { get; } = [Wood, Berries, Whey, Planks, Jam, Cheese, Cake, Money];

    /// <summary>
    /// Reads the Money property, so it can only run once that is set; the prefab above therefore
    /// calls it from a lambda.
    /// </summary>
    public static IdleArcadeMoney BuildMoney()
    {
        var body = Body(Money.ResourceId, ItemModels.Money);
        return body.Object.Add(new IdleArcadeMoney { Prefab = Money, Collider = body, CanBeAddToInventory = false });
    }

    /// <summary>A stack with the usual spacing, on a new child.</summary>
    public static ResourceStack AddStack(this SceneObject parent, Vector3 at, int across, int deep) => new()
    {
        ResourceParent = parent.AddChild("Stack", at),
        ResourcesInLine = across,
        ResourcesDepthCount = deep,
        ResourceWidth = Spacing,
        ResourceDepth = Spacing,
        ResourceHeight = LayerHeight,
    };

    /// <summary>
    /// The factory asks for the mesh each time an item is made and passes the prefab on, so that
    /// the item knows its own kind.
    /// </summary>
    private static ResourcePrefab Goods(string id, int depth, Func<Mesh> mesh, float yaw) =>
        new(id, depth, new ModelSprite(mesh) { Yaw = yaw }, prefab =>
        {
            var body = Body(id, mesh());
            return body.Object.Add(new ResourceBase { Prefab = prefab, Collider = body });
        });

    /// <summary>
    /// Returns the collider rather than the object because callers need both, and the object is
    /// reachable from it. The layer is the one that the vehicle's pick-up reach senses.
    /// </summary>
    private static SphereCollider Body(string name, Mesh mesh)
    {
        var item = new SceneObject(name) { Layer = Layers.ArcadeResource };
        item.Add(new MeshRenderer { Mesh = mesh });
        return item.Add(new SphereCollider { Radius = .4f });
    }
}
