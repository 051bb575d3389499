namespace Brambleworks.Game.Locations;

/// <summary>The mint toaster, missing its button. Given it, it pops up the two toasts that wait down in its slots.</summary>
public sealed class Loc07Toster : SceneSingleton<Loc07Toster>
{
    public required Node button, slot, tostSlot1, tostSlot2, tost1, tost2;

    public void ShowButton(bool shown) => button.Active = shown;

    public void ShowTosts() => Node.Animate().SetTrigger("Show");

    /// <summary>The toasts that are left can be taken. A toast taken before is gone already.</summary>
    public void AddCollectebleItem()
    {
        foreach (var tost in (Node[])[tost1, tost2])
        {
            if (tost.IsAlive)
                LocContentManager.Instance.AddCollectable(tost);
        }
    }

    public void DestroySlot() => Loc07Slots.Retire(slot);

    /// <summary>The toast down in that slot of the toaster is gone; any other number does nothing.</summary>
    public void DestroyTostSlot(int index)
    {
        if (index == 1)
            tostSlot1.Destroy();
        else if (index == 2)
            tostSlot2.Destroy();
    }

    /// <summary>As play leaves it: toasts up and the slot gone, or a reload would find the toaster closed to them.</summary>
    protected override void OnStart()
    {
        if (!Progress.Loc07.Q709Done)
            return;
        ShowButton(true);
        Node.RestoreAtOnce(ShowTosts);
        AddCollectebleItem();
        DestroySlot();
    }
}
