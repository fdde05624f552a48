/*
 * Draws one shared pallet mesh and places it with a stack of goods, three by three, resting on its
 * boards.
 */
namespace Brickvale.Content;

/// <summary>The boards on which buildings stack their goods.</summary>
internal static class Pallets
{
    private const float Size = 2.3f, Height = .22f;

    private static Mesh Board => field ??= BuildBoard();

    public static ResourceStack AddPallet(this SceneObject parent, Vector3 at)
    {
        parent.AddMesh(Board, at);
        return parent.AddStack(at + Vector3.UnitY * Height, across: 3, deep: 3);
    }

    private static Shape BuildBoard()
    {
        var board = new Shape().Block(default, new(Size - .1f, Height - .07f, Size - .1f), Paint.DarkWood);
        // The outermost plank is centred at 2 * 2.3 / 4.8 = .958 and is .383 wide, so it ends at
        // 1.15, exactly half of Size.
        for (int i = -2; i <= 2; i++) board.Block(new(i * Size / 4.8f, Height - .07f, 0), new(Size / 6, .07f, Size), Paint.Timber);
        return board;
    }
}
