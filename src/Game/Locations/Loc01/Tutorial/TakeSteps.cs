namespace Brambleworks.Game.Locations;

/// <summary>A step that waits for an item to be picked up.</summary>
public abstract class TakeStep : TutorialStep
{
    protected abstract string Item { get; }

    protected override bool IsAlreadyDone => Inventory.Instance.Item(Item).collected;

    protected override Action Listen()
    {
        var inventory = Inventory.Instance;
        inventory.OnItemsStackCollected += OnCollected;
        return () => inventory.OnItemsStackCollected -= OnCollected;
    }

    /// <summary>A frame later, when the piece is on record as taken: the end of the tutorial writes the profile.</summary>
    void OnCollected(string item)
    {
        if (item == Item)
            After(0, OnCompletedTrigger);
    }
}

/// <summary>Lets the signpost's arrow be picked up, and waits for that.</summary>
public sealed class TStep_TakeRedArrow : TakeStep
{
    public required Node _wheelToPointer, _redArrow;

    protected override string Item => _redArrow.Name;

    protected override void ShowPointers()
    {
        _wheelToPointer.Active = true;
        _redArrow.Get<CollectableItem>()?.Enabled = true;
    }

    protected override void HidePointers() => _wheelToPointer.Destroy();
}

/// <summary>Lets the nail be picked up, and waits for that.</summary>
public sealed class TStep_TakeNail : TakeStep
{
    public required Node _nail;
    public Node? _wheelToNail;

    protected override string Item => "ci_nail";

    protected override void ShowPointers()
    {
        HintPrompt.Hide();
        _wheelToNail?.Active = true;
        _nail.Get<CollectableItem>()?.Enabled = true;
    }

    protected override void HidePointers()
    {
        _wheelToNail?.Destroy();
        HintPrompt.Hide();
    }
}

/// <summary>Waits for the plug to be picked up, and clears away what is left of the hints.</summary>
public sealed class TStep_TakePlug : TakeStep
{
    protected override string Item => "ci_plug";

    protected override void HidePointers()
    {
        HintPrompt.Hide();
        HintManager.Instance.DestroyCreatedHints();
    }
}
