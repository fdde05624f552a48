/*
 * Keeps the pile as a list that runs in step with the stack's slots, and writes its size to the
 * save after each change. AddMoney brings money in, for a delivered order or a doubling, and
 * OnMoneyCollide hands it from the top to a vehicle that touches the trigger. While a doubling is
 * on offer nothing can be collected, until the answer reaches OnX2Bonus.
 */
namespace Brickvale.Game;

// The money pile, and the offer to double it.
internal sealed partial class OrderPlaces
{
    public const string MoneyResourceId = "money";

    private const string MoneyStorageId = "money_storage";
    private const float PayInterval = .05f, CollectPause = .03f;

    /// <summary>A step of collecting takes one item for every so many on the pile.</summary>
    private const int PilePerCollectedItem = 30;

    private const int SmallestPileToDouble = 11;

    /// <summary>Oldest first.</summary>
    private readonly List<ResourceBase> _currentInventory = [];
    private float _delayTimer;
    private int _moneyToCome;
    private bool _x2BonusShown, _x2BonudUiShown;

    public required ChildTrigger MoneyChildTrigger { get; init; }

    public required ResourceStack Pile { get; init; }

    public required SceneObject X2BonusVisual { get; init; }

    public FeedbackPlayer? OnX2BonusFeedback { get; init; }

    public int PileSize => _currentInventory.Count;

    public void AddMoney(Vector3 startPos, int count, bool force)
    {
        // The whole sum counts as pending at once and is taken off item by item, so IsPayOnItsWay
        // holds through the delays. Without force, 40 items start .05 seconds apart, the last
        // after 1.95.
        _moneyToCome += count;
        for (int k = 0; k < count; k++)
        {
            if (force) AddOne();
            else Delay.Call(k * PayInterval, AddOne).BoundTo(this);
        }

        void AddOne()
        {
            _moneyToCome--;
            MoveResourceToInventory(IdleArcadeManager.Instance.GetMoneyResource(startPos, Quaternion.Identity), force);
            OnMoneyStorageChanged();
        }
    }

    /// <summary>
    /// Pays one money item for each item loaded.
    /// </summary>
    private void AddMoneyForOrder(TruckWithOrder truck) => AddMoney(truck.Position, truck.Storage.ItemCount, force: false);

    private void InitializeMoneyStorage()
    {
        foreach (var item in StorageRecords.CreateItems(MoneyStorageId, Position, [new(MoneyResourceId, int.MaxValue)]))
            MoveResourceToInventory(item, force: true);
    }

    private void MoveResourceToInventory(ResourceBase item, bool force)
    {
        // Taken before the item joins the list, while the count is still the index of the next
        // free slot.
        var slot = Pile.LoadSlot(PileSize);
        item.Collect();
        if (force) Pile.Place(item, slot);
        else Pile.Hop(item, slot, height: 3, time: .55f, turnTime: .35f);
        _currentInventory.Add(item);
    }

    private void OnMoneyStorageChanged()
    {
        // Catches items that were destroyed or given another parent without OnMoneyCollide taking
        // them off the list.
        if (_currentInventory.RemoveAll(HasLeftPile) > 0) Pile.ReorganizeIfNeeded(_currentInventory);
        PlayerData.Instance.SetResourceToStorage(MoneyStorageId, MoneyResourceId, PileSize);
    }

    private bool HasLeftPile(ResourceBase item) => !item.IsAlive || item.Object.Parent != Pile.ResourceParent;

    private void OnMoneyCollide(Collider other)
    {
        if (PileSize == 0 || _delayTimer > 0 || CharacterVehicle.Of(other) is not { } vehicle) return;
        if (_x2BonusShown)
        {
            // The window opens once per offer, and not while another mode is in front.
            if (_x2BonudUiShown || !IdleArcadeManager.IsInFront) return;
            GameManager.Instance.ShowX2BonusOffer(PileSize);
            _x2BonudUiShown = true;
            return;
        }

        // Rounds up, so that a small pile still gives an item: 30 take 1, 31 take 2, 61 take 3.
        for (int batch = (PileSize + PilePerCollectedItem - 1) / PilePerCollectedItem; batch > 0; batch--)
        {
            var top = _currentInventory[^1];
            _currentInventory.RemoveAt(PileSize - 1);
            vehicle.Inventory.CollectMoneyInUi(top);
        }
        _delayTimer = CollectPause;
        OnMoneyStorageChanged();
    }

    private void ShowX2BonusOffer()
    {
        (_x2BonusShown, _x2BonudUiShown) = (true, false);
        X2BonusVisual.SetActive(true);
    }

    private void OnX2Bonus(bool accepted)
    {
        if (accepted)
        {
            OnX2BonusFeedback?.Play();
            // The count is fixed before the first item lands, so a pile of 20 grows to 40 and no
            // further.
            AddMoney(Position, PileSize, force: true);
        }
        IdleArcadeManager.Instance.ClearX2BonusCooldown();
        _x2BonusShown = _x2BonudUiShown = false;
        X2BonusVisual.SetActive(false);
    }
}
