namespace Brambleworks.Game.Locations;

/// <summary>One lesson: it points at something, and waits until the player has done it.</summary>
public abstract class TutorialStep : Component
{
    Action? stopListening;

    public event Action<TutorialStep>? OnCompleted;

    public enum State { None, Started, Completed }

    public State StepState { get; private set; }

    /// <summary>The player was quicker than the tutorial, so the step's event will never come.</summary>
    protected abstract bool IsAlreadyDone { get; }

    public void StartStep()
    {
        StepState = State.Started;
        stopListening = Listen();
        ShowPointers();
        if (IsAlreadyDone)
            OnCompletedTrigger();
    }

    /// <summary>Subscribes to the step's event, and returns what undoes that.</summary>
    protected abstract Action Listen();

    protected virtual void ShowPointers() { }

    protected virtual void HidePointers() { }

    protected void OnCompletedTrigger()
    {
        if (StepState != State.Started)
            return;
        StepState = State.Completed;
        stopListening?.Invoke();
        HidePointers();
        OnCompleted?.Invoke(this);
    }

    /// <summary>The inventory outlives the scene, and must not call a step that has gone with it.</summary>
    protected override void OnDestroy() => stopListening?.Invoke();
}
