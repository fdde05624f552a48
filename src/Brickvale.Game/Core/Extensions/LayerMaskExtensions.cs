namespace Brickvale.Game;

/// <summary>Between masks and layer indexes.</summary>
internal static class LayerMaskExtensions
{
    public static bool Contains(this LayerMask mask, int layer) => (mask.Bits & 1 << layer) != 0;

    /// <summary>The mask's highest layer; -1 if it is empty or holds layer 31.</summary>
    public static int LayerMaskToLayer(this LayerMask mask) => mask.Bits > 0 ? int.Log2(mask.Bits) : -1;
}
