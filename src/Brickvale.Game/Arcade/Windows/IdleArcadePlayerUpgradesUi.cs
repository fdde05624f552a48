/*
 * Answers GetMaxUpgradeCos with 0, whatever has been bought.
 */
namespace Brickvale.Game;

// PENDING
internal sealed class IdleArcadePlayerUpgradesUi : UIViewWrapper
{
    public int GetMaxUpgradeCos() => 0;
}
