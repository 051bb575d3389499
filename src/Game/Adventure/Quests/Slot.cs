namespace Brambleworks.Game.Adventure;

/// <summary>A place that items are put on.</summary>
public interface IItemSpriteGetter
{
    /// <summary>The picture of the held item that the place would take. Only a deep check looks it up anew.</summary>
    Sprite? GetSprite(bool deepCheck);
}

/// <summary>A place that takes the items of the step that lists its node's name, by a drop or by a click.</summary>
public sealed class Slot : ItemPlace
{
    static readonly WorldLocal<bool> leaveGear = new();

    /// <summary>Set during a placement by a step that needs its slot again, to keep the gear cursor over it.</summary>
    public static bool LeaveGear
    {
        get => leaveGear.Value;
        set => leaveGear.Value = value;
    }

    /// <summary>Gives a slot the name by which another step lists it. A name that no step lists is an error.</summary>
    public static void Rename(Node slot, string name)
    {
        if (Journal.Instance.GetQuestFromJournalBySlotName(name) is null)
            Log.Error($"No step lists the slot \"{name}\" that {slot} is renamed to.");
        slot.Name = name;
    }

    protected override bool IsDone => Journal.Instance.GetQuestDoneStatusBySlot(Name);

    protected override bool GearGoes => !LeaveGear;

    protected override void OnDeepLook() => Log.Info(Name);

    protected override string? HeldItem() =>
        Inventory.Instance.HasAnyItemForQuest(Journal.Instance.GetQuestFromJournalBySlotName(Name), out var item)
            ? item.itemName
            : null;

    protected override bool PlaceInJournal(string item) => Journal.Instance.PlaceItemInTheSlot(item, Name, Node);
}
