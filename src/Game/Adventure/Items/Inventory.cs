namespace Brambleworks.Game.Adventure;

/// <summary>Every item of the game, and how much of each the active profile holds.</summary>
public sealed class Inventory : PersistentSingleton<Inventory>
{
    const float CombinationSeconds = 0.5f;

    List<InventoryItem> allItemsList = [];

    public delegate bool ItemMatchPredicate(InventoryItem item);

    /// <summary>Raised with an item's name when it becomes complete.</summary>
    public event Action<string>? OnItemsStackCollected;

    /// <summary>Raised for every accepted piece, with the item's name and its new count.</summary>
    public event Action<string, int>? OnItemCollected;

    /// <summary>A timed wait can outlive the location, and its strip with it.</summary>
    static InventoryListManager? Strip => InventoryListManager.InstanceOrNull;

    /// <summary>A profile that was ever saved lends its own list, so that every change is a change of the profile.</summary>
    public void Load()
    {
        Log.Info("<color=cyan>LOAD Items</color>");
        StopRoutines();
        var saved = ProfileManager.Instance.HasKey("saved");
        if (!saved)
            Log.Info("NEW ITEMS!!!!!!!!");
        allItemsList = saved ? ProfileManager.Instance.GetInventoryItems() : [];

        // A profile may be older than a location, whose items it must then be given.
        allItemsList.AddRange(DataHolder.Instance.GetItemList().FindAll(item => GetInventoryItemByName(item.itemName) is null));
    }

    public List<InventoryItem> GetItemList() => allItemsList;

    /// <summary>Offers one piece of an item, and tells whether it was accepted.</summary>
    public bool TakeCollectable(string collectable)
    {
        if (GetInventoryItemByName(collectable) is not { } item || item is { takenStatus: true, collected: true })
            return false;
        Log.Info(item.questID);
        if (!item.takenStatus)
        {
            Sound.Play("item_reject_sound");
            return false;
        }

        CheckExtraOperation(collectable);
        Sound.Play("item_collect_sound");
        item.IncrementAmount();
        OnItemCollected?.Invoke(collectable, item.amount);
        if (item.HasAllPieces)
        {
            Log.Info($"Inventory: <color=yellow> Collected. Name: {collectable}</color>");
            item.collected = true;
            OnItemsStackCollected?.Invoke(collectable);
        }
        Strip?.UpdateSearchItem(item);
        return true;
    }

    /// <summary>Puts an item in the player's hand, for a step that has just been taken.</summary>
    public void DisplayCollectable(string itemName, string questStatus)
    {
        var item = Item(itemName);
        Log.Info($"Inventory: Show {itemName}");
        if (questStatus == InventoryItem.Active)
            item.SetStatus(true);
        item.takenStatus = true;
        Strip?.CreateItem(item);
    }

    /// <summary>Rebuilds the strip, and takes up any combination that a quit cut short.</summary>
    public void DisplayAllSavedItems()
    {
        // A location that was left during its ending has not emptied the hand.
        var scene = ProfileManager.Instance.GetScene();
        foreach (var item in allItemsList.Where(item => item.takenStatus && item.location == scene))
            Strip?.CreateItem(item);
        foreach (var combination in Script?.Combinations.Where(IsUnderWay) ?? [])
            CombineSoon(combination);
    }

    public void ActivateQuestItem(string itemName)
    {
        Item(itemName).SetStatus(true);
        Strip?.ActivateInventoryWindow(itemName);
    }

    /// <summary>Takes an item out of the hand. It keeps its count.</summary>
    public void RemoveItem(string itemName)
    {
        var item = Item(itemName);
        Log.Info($"Inventory: Remove {itemName}");
        Strip?.RemoveItem(itemName);
        item.takenStatus = false;
    }

    public void ResetItems() => allItemsList.ForEach(item => item.takenStatus = false);

    public InventoryItem? GetInventoryItemByName(string itemName) => allItemsList.Find(item => item.itemName == itemName);

    public InventoryItem? GetInventoryItemById(string id) => allItemsList.Find(item => item.id == id);

    /// <summary>The item of a name that the catalogue must have.</summary>
    public InventoryItem Item(string itemName) =>
        GetInventoryItemByName(itemName) ?? throw new KeyNotFoundException($"There is no item \"{itemName}\".");

    public bool isInventoryContainsItem(string itemName) => Item(itemName).takenStatus;

    public bool isInventoryContainsItemAndCollected(string itemName) => Item(itemName) is { takenStatus: true, collected: true };

    public List<string> GetCurrentSearchItemNames() => NamesOf(item => item.takenStatus);

    public List<string> GetCurrentActiveItems() => NamesOf(item => item.status == InventoryItem.Active);

    /// <summary>Looks among the items of which the player holds at least one piece.</summary>
    public bool HasAnyItemMatchPredicate(ItemMatchPredicate pred, out InventoryItem? item, bool debug = false)
    {
        item = allItemsList.Where(held => held is { amount: > 0, takenStatus: true }).FirstOrDefault(held =>
        {
            if (debug)
                Log.Info(held.itemName);
            return pred(held);
        });
        return item is not null;
    }

    public bool HasAnyItemMatchPredicate(ItemMatchPredicate pred) => HasAnyItemMatchPredicate(pred, out _);

    /// <summary>Finds the step's first item that the player holds complete.</summary>
    public bool HasAnyItemForQuest(Quest? quest, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out InventoryItem? iv)
    {
        iv = quest?.ItemNames.Select(Item).FirstOrDefault(item => item is { amount: > 0, takenStatus: true, HasAllPieces: true });
        return iv is not null;
    }

    /// <summary>The first item that is being searched for in this location; empty when there is none.</summary>
    public string GetHintTarget() => GetHintTargets().FirstOrDefault("");

    /// <summary>The items that the player looks for in this location, in the catalogue's order.</summary>
    public IEnumerable<string> GetHintTargets()
    {
        var scene = ProfileManager.Instance.GetScene();
        return allItemsList
            .Where(item => item.location == scene
                && item is { takenStatus: true, collected: false, status: InventoryItem.Active, IsBerry: false })
            .Select(item => item.itemName);
    }

    /// <summary>Changes the record only; a window that is already shown keeps its picture.</summary>
    public void ChangeHintImage(string nameOfItem, string nameOfHint) =>
        allItemsList.FindAll(item => item.itemName == nameOfItem).ForEach(item => item.hint = nameOfHint);

    protected override void OnStart() => Load();

    List<string> NamesOf(Predicate<InventoryItem> match) => allItemsList.FindAll(match).ConvertAll(item => item.itemName);

    void CheckExtraOperation(string collectable)
    {
        Script?.PickedUp(collectable);
        foreach (var combination in Script?.Combinations.Where(combination => combination.Parts.Contains(collectable)) ?? [])
            CombineSoon(combination);
    }

    /// <summary>The location's own rules for its items.</summary>
    static QuestScript? Script => QuestScript.InstanceOrNull;

    bool IsUnderWay(Combination combination) => combination.Parts.Any(part => GetInventoryItemByName(part)?.takenStatus == true);

    void CombineSoon(Combination combination) => After(CombinationSeconds, () =>
    {
        if (!IsUnderWay(combination) || !combination.IsReady())
            return;

        // The new step lists the result, so taking it is what puts the result in the hand.
        Journal.Instance.AddNewQuestByID(combination.TakesStep);
        if (combination.EndsStep is { } ended)
            Journal.Instance.SetQuestDoneByID(ended);
        foreach (var part in combination.Parts)
            RemoveItem(part);
        TakeCollectable(combination.Result);
    });
}
