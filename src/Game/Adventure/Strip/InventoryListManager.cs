namespace Brambleworks.Game.Adventure;

/// <summary>The strip at the side of a location: one window for each item in the hand, active ones first.</summary>
public sealed class InventoryListManager : SceneSingleton<InventoryListManager>
{
    const float ToFrontSeconds = 1, RefillSeconds = 0.01f;

    public required Node invList, invList2, itemDragParent, nextButton, backButton, tutorialArrowPlace;

    /// <summary>What the first list holds; the rest overflows into the second.</summary>
    public int itemsCounter = 100;

    readonly List<InventoryWindow> invWindows = [], collected = [];
    int collectedItemIndex;
    Node? tutorialArrow;

    /// <summary>Raised with 1 when a window went to the front of the first list, and with 0 when it went to its end.</summary>
    public event Action<float>? OnItemAdded;

    /// <summary>Raised with a window whose count has gone up.</summary>
    public event Action<Node>? OnItemCounted;

    /// <summary>The windows whose icons can be dragged, in the order in which they became so.</summary>
    public IReadOnlyList<InventoryWindow> collectedItems => collected;

    public void CreateItem(InventoryItem item)
    {
        var window = World.Resources.Spawn(StripBuilder.WindowTemplate, invList).Require<InventoryWindow>();
        invWindows.Add(window);
        window.Init(item, itemDragParent);
        SetItemInList(window, toFront: item.status != InventoryItem.Unactive);
        window.Node.Position = invList.Require<Grid>().CellCentre(window.Node.SiblingIndex);
    }

    public void UpdateSearchItem(InventoryItem item)
    {
        if (GetInventoryWindowByItemName(item.itemName) is not { } window)
            return;
        window.SetAmount(item.amount);
        OnItemCounted?.Invoke(window.Node);
    }

    public void ActivateInventoryWindow(string itemName)
    {
        if (GetInventoryWindowByItemName(itemName) is not { } window)
            return;
        SetItemInList(window, toFront: true);
        if (window.mg)
            window.MakeQuestmarkGreen();
        else
            window.SetColor(Glass.Active);
    }

    public void RemoveItem(string itemName)
    {
        if (GetInventoryWindowByItemName(itemName) is not { } window)
            return;
        RemoveCollectedItemFromList(itemName);
        invWindows.Remove(window);
        window.DestroyQuest();
        CheckFreePlaceInLists();
    }

    public InventoryWindow? GetInventoryWindowByItemName(string itemName) =>
        invWindows.Find(window => window.inventoryWindowItemName == itemName);

    public void SetItemHintImage(string itemName, string hintName)
    {
        if (GetInventoryWindowByItemName(itemName) is { } window)
            window.SetItemHintImage(hintName);
        else
            Log.Warning($"Null window for {itemName}");
    }

    public void ShowAllHints(bool value) => invWindows.ForEach(window => window.ShowHint(value));

    /// <summary>Selects the next collected window for the controller, and returns it.</summary>
    public InventoryWindow? SelectWindow(bool right)
    {
        DeselectWindows();
        if (collected.Count == 0)
            return null;
        var index = collectedItemIndex % collected.Count;
        collectedItemIndex = (index + (right ? 1 : collected.Count - 1)) % collected.Count;
        collected[index].SelectWindow(true);
        return collected[index];
    }

    public void DeselectWindows() => collected.ForEach(window => window.SelectWindow(false));

    public void ResetCollectedItemIndex() => collectedItemIndex = 0;

    public void AddCollectedItemToList(InventoryWindow window) => collected.Add(window);

    public void RemoveCollectedItemFromList(string itemName) =>
        collected.RemoveAll(window => window.inventoryWindowItemName == itemName);

    public void GoBack() => ShowList(first: true);

    public void GoForward() => ShowList(first: false);

    public void ShowButtons(bool buttonStatus)
    {
        GoBack();
        nextButton.Active = backButton.Active = buttonStatus;
    }

    public Node LoadTutorialArrow()
    {
        var template = GamepadManager.Instance.gamepadExist ? StripBuilder.ControllerPrompt : StripBuilder.ArrowPrompt;
        if (tutorialArrow is not { IsAlive: true })
            tutorialArrow = World.Resources.Spawn(template, tutorialArrowPlace);
        return tutorialArrow;
    }

    public void DestroyTutorialArrow() => tutorialArrow?.Destroy();

    /// <summary>Refills the first list from the second.</summary>
    public void CheckFreePlaceInLists() => After(RefillSeconds, () =>
    {
        if (invList.Children.Count <= itemsCounter + 1 && invList2.Children is [var first, ..])
            first.SetParent(invList);
        if (invList2.Children.Count == 0 && nextButton.Active)
            ShowButtons(false);
    });

    /// <summary>For the window to run, so that it ends with the window.</summary>
    public IEnumerable<Wait> SetItemInListPrimary(InventoryWindow listObject)
    {
        yield return Wait.Seconds(ToFrontSeconds);
        SetItemInList(listObject, toFront: true);
    }

    void SetItemInList(InventoryWindow window, bool toFront)
    {
        window.Node.SetParent(invList);
        if (toFront)
            window.Node.SiblingIndex = 0;
        OnItemAdded?.Invoke(toFront ? 1 : 0);
        while (invList.Children.Count > itemsCounter)
        {
            invList.Children[itemsCounter].SetParent(invList2);
            ShowButtons(true);
        }
    }

    void ShowList(bool first)
    {
        Sound.Play("change_inventory_column");
        Node.Animate().SetBool("ShowSecondRow", !first);
    }
}
