namespace Brambleworks.Game.Locations;

/// <summary>A step that points from an item in the strip to the signpost, and waits for it to be put there.</summary>
public abstract class PutStep(string item, string step) : TutorialStep
{
    public required Node _wheelToStick;

    protected override bool IsAlreadyDone => Journal.Instance.GetQuestDoneStatusByID(step);

    protected override Action Listen()
    {
        var script = QuestScript.Instance;
        script.OnQuestDone += OnQuestDone;
        return () => script.OnQuestDone -= OnQuestDone;
    }

    /// <summary>The quest script takes the strip's arrow away again.</summary>
    protected override void ShowPointers()
    {
        _wheelToStick.Active = true;
        var strip = InventoryListManager.Instance;
        if (strip.GetInventoryWindowByItemName(item) is { } window)
            strip.LoadTutorialArrow().Get<TutorialArrow>()?.window = window.Node;
    }

    protected override void HidePointers() => _wheelToStick.Active = false;

    void OnQuestDone(string done)
    {
        if (done == step)
            OnCompletedTrigger();
    }
}

/// <summary>Waits for the arrow to be hung on the signpost.</summary>
public sealed class TStep_PutRedArrowOnStick() : PutStep("ci_point", "Q101");

/// <summary>Waits for the arrow to be nailed on.</summary>
public sealed class TStep_PutNailOnStick() : PutStep("ci_nail", "Q101_2");
