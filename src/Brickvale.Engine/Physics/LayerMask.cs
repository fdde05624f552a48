/*
 * Selects colliders by the layer of their object, with masks combined bit by bit.
 */
namespace Brickvale.Engine;

/// <summary>A set of physics layers, one bit each.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static readonly LayerMask Everything = new(~0);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        // The shift uses only the low five bits of the layer, so 32 would select layer 0.
        foreach (int layer in layers) bits |= 1 << layer;
        return new(bits);
    }

    internal bool Holds(Collider collider) => (Bits & 1 << collider.Object.Layer) != 0;
}
