/*
 * Turns events of the game, its hints, inventory and journal into the one OnSignal event that a
 * scene can listen to. Signal calls Subscribe when the component starts and Unsubscribe when it is
 * destroyed, so the two must name the same handlers. Each handler compares what it is told with a
 * field set at creation. None of these signals ends itself, so one can fire repeatedly.
 */
namespace Brambleworks.Game.Services;

/// <summary>Fires whenever the free hints stand at or below a count.</summary>
public sealed class SignalHintsCount : Signal
{
    public required int _targetCount;

    protected override void Subscribe()
    {
        GameManager.Instance.OnTutorialDone += CheckCount;
        HintManager.Instance.OnFreeHintsCountChanged += OnFreeHintsChangedhandler;
        // The count may already be low enough, and then no change would announce it. OnSignal can
        // therefore fire during the start, and a listener added later misses that.
        CheckCount();
    }

    protected override void Unsubscribe()
    {
        GameManager.Instance.OnTutorialDone -= CheckCount;
        HintManager.InstanceOrNull?.OnFreeHintsCountChanged -= OnFreeHintsChangedhandler;
    }

    void CheckCount() =>
        RaiseIf(!GameManager.Instance.GetTutorialStatus() && HintManager.Instance.FreeHintsCount <= _targetCount);

    /// <summary>
    /// With _targetCount at 2, changes to 2, 1 and 0 fire three times.
    /// </summary>
    void OnFreeHintsChangedhandler(int count) => RaiseIf(count <= _targetCount);
}

/// <summary>Fires when the last piece of an item is taken.</summary>
public sealed class SignalItemCollected : Signal
{
    public required string _collectedItemToSignal;

    protected override void Subscribe() => Inventory.Instance.OnItemsStackCollected += OnItemsCollectedHandler;

    protected override void Unsubscribe() => Inventory.Instance.OnItemsStackCollected -= OnItemsCollectedHandler;

    void OnItemsCollectedHandler(string itemName) => RaiseIf(itemName == _collectedItemToSignal);
}

/// <summary>Fires when a puzzle is won or skipped.</summary>
public sealed class SignalMiniGameComplete : Signal
{
    public required string _minigame;

    protected override void Subscribe() => GameManager.Instance.OnMiniGameComplete += OnMiniGameCompleteHandler;

    protected override void Unsubscribe() => GameManager.Instance.OnMiniGameComplete -= OnMiniGameCompleteHandler;

    void OnMiniGameCompleteHandler(string minigame) => RaiseIf(minigame == _minigame);
}

/// <summary>Fires when a quest step is done.</summary>
public sealed class SignalQuestComplete : Signal
{
    public required string _questIDToSignal;

    protected override void Subscribe() => Journal.Instance.OnQuestDone += OnItemsCollectedHandler;

    protected override void Unsubscribe() => Journal.Instance.OnQuestDone -= OnItemsCollectedHandler;

    void OnItemsCollectedHandler(string questID) => RaiseIf(questID == _questIDToSignal);
}
