/*
 * Credits its amount, 1 unless SetMoneyAmount has changed it, to the player's data on collection,
 * after destroying its own object.
 */
namespace Brickvale.Game;

/// <summary>A bundle of arcade money.</summary>
internal sealed class IdleArcadeMoney : ResourceBase
{
    private int _amount = 1;

    public void SetMoneyAmount(int moneyAmount) => _amount = moneyAmount;

    public override void CollectInUi()
    {
        Object.Destroy();
        PlayerData.Instance.AddIdleArcadeMoney(_amount);
    }
}
