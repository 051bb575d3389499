namespace Brambleworks.Game.Adventure;

/// <summary>What the colour of a window's glass tells.</summary>
public enum Glass { Active, NotYetActive, MiniGame, Collected }

/// <summary>One item in the strip: its icon, its count, a glass that tells its state, and a picture of where it goes.</summary>
public sealed class InventoryWindow : Component
{
    const float UnblockSeconds = 1.1f;

    static readonly WorldLocal<bool> anySelected = new();

    public required Animator anim;

    /// <summary>The icon.</summary>
    public required Node questItem;

    public required Node hint, questmark, countTag;
    public required Image hintPicture, glass, frame;
    public required Label amount;

    bool collected, hintAvaliable = true, keepsItsPlace;
    int currentAmount, totalAmount;

    /// <summary>Some window is selected by the controller.</summary>
    public static bool selected => anySelected.Value;

    public string inventoryWindowItemName { get; private set; } = "";

    public Sprite? inventoryItemSprite => questItem.Require<Image>().Sprite;

    public bool mg { get; private set; }

    public Glass State { get; private set; }

    DragHandler Drag => questItem.Require<DragHandler>();

    /// <summary>Each location's item pictures are in a picture of their own in this folder, named after it.</summary>
    public const string ItemsFolder = "InventoryItems";

    public const string QuestmarkPicture = "Inventory/Questmark(Green)", BerryFramePicture = "Inventory/BerrieFrame";

    public static Sprite? ItemSprite(string itemName) => LocationSprite(ItemsFolder, itemName);

    public static void PlayHintSound() => Sound.Play("task_help");

    public void Init(InventoryItem item, Node dragParent)
    {
        (inventoryWindowItemName, Drag.dragParent) = (item.itemName, dragParent);

        // The bubble opens beside the strip, which would clip it.
        hint.SetParent(dragParent);
        if (item.IsMiniGame)
            CreateMG(item.status);
        else
            CreateSimpleWindow(item);
        questItem.Require<Image>().Sprite = ItemSprite(item.itemName);
        hintAvaliable &= item.hint != "";
        if (hintAvaliable)
            SetItemHintImage(item.hint);
    }

    public void SetItemHintImage(string hintImageName) => hintPicture.Sprite = LocationSprite("QuestWindowHints", hintImageName);

    public void SetAmount(int amountOfItems)
    {
        currentAmount = amountOfItems;
        var complete = currentAmount >= totalAmount;
        Sound.Play(complete ? "grab_primary_item" : "grab_secondary_item");
        (amount.Text, countTag.Active) = (complete ? "" : $"{currentAmount}/{totalAmount}", !complete);
        if (complete)
            CollectQuestItem();
        else
            anim.SetTrigger("Shake");
    }

    public int GetAmount() => collected ? 0 : currentAmount;

    public void MakeQuestmarkGreen()
    {
        questmark.Require<Image>().Sprite = World.Resources.Sprite(QuestmarkPicture);
        questmark.Animate().SetTrigger("Rotate");
    }

    /// <summary>A collected item does not go back to being merely active.</summary>
    public void SetColor(Glass color)
    {
        if (color == Glass.Active && State == Glass.Collected)
            return;
        State = color;
        glass.Tint = color switch
        {
            Glass.Active => Colour.Bytes(255, 96, 0),
            Glass.MiniGame => Colour.Bytes(116, 255, 255),
            Glass.Collected => Colour.Bytes(223, 255, 72),
            _ => Colour.Bytes(206, 206, 206),
        };
    }

    public void SelectWindow(bool value)
    {
        anySelected.Value = value;
        anim.SetBool("Selected", value);
    }

    public void ShowHint(bool status)
    {
        if (!hintAvaliable)
            return;
        anim.SetBool("ShowHintMobile", status);
        if (collected)
            anim.SetBool("MakeBigger", status);
    }

    /// <summary>Brings the window to rest at once, as a drag begins.</summary>
    public void RestartAnim()
    {
        ShowHint(false);
        anim.Finish();
    }

    /// <summary>The bubble, and an icon in mid-drag, hang elsewhere and would outlast the window.</summary>
    public void DestroyQuest()
    {
        GamepadCursor.InstanceOrNull?.ShowInventoryItem(false, false);
        anySelected.Value = false;
        Sound.Play("task_complete");
        hint.Destroy();
        questItem.Destroy();
        Node.Destroy();
    }

    protected override void OnLateFrame()
    {
        if (!hint.Active)
            return;
        var beside = hint.Parent!.ToLocal(Node.ToWorld(Node.Frame.At(0, 0.5f)));
        var (lowest, highest) = (Display.Screen.Min.Y - hint.Frame.Min.Y, Display.Screen.Max.Y - hint.Frame.Max.Y);
        hint.Position = beside with { Y = Math.Clamp(beside.Y, lowest, highest) };
    }

    static Sprite? LocationSprite(string folder, string name) =>
        World.Current.Resources.Sprite($"{folder}/{ProfileManager.Instance.GetScene()}/{name}");

    void CreateMG(string status)
    {
        SetColor(Glass.MiniGame);
        (mg, questmark.Active, countTag.Active) = (true, true, false);
        questmark.Animate().SetTrigger("Rotate");
        if (status == InventoryItem.Active)
            MakeQuestmarkGreen();
    }

    void CreateSimpleWindow(InventoryItem item)
    {
        if (item.IsBerry)
        {
            hintAvaliable = false;
            (frame.Sprite, frame.Node.Scale) = (World.Resources.Sprite(BerryFramePicture), new Vector2(-1, 1));
        }

        // The tutorial's arrow points at its two items, so they must not move from under it.
        keepsItsPlace = item.IsBerry || item.id is "GI101" or "GI102";
        SetColor(item.status == InventoryItem.Unactive ? Glass.NotYetActive : Glass.Active);
        (Drag.returnAfterDrop, totalAmount) = (item.returnAfterDrop, item.totalAmount);
        SetAmount(item.amount);
    }

    void CollectQuestItem()
    {
        Sound.Play("all_items_collected");
        if (!keepsItsPlace)
            Run(InventoryListManager.Instance.SetItemInListPrimary(this));
        SetColor(Glass.Collected);
        collected = true;
        anim.SetTrigger("Collect");
        After(UnblockSeconds, () =>
        {
            InventoryListManager.Instance.AddCollectedItemToList(this);
            Drag.draggable = true;
        });
    }
}
