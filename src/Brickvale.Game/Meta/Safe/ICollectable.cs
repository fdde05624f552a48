namespace Brickvale.Game;

/// <summary>Something that floats over the map and is taken with a tap.</summary>
internal interface ICollectable
{
    void OnCollect();
}
