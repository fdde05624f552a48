/*
 * Accepts a count through its own ShowView, whose body is empty.
 */
namespace Brickvale.Game;

// PENDING
internal sealed class IAx2BonusUI : UIViewWrapper
{
    public void ShowView(int currentCount, bool force = false) { }
}
