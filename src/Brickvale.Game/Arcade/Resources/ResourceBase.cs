namespace Brickvale.Game;

internal class ResourceBase : Component; // PENDING
