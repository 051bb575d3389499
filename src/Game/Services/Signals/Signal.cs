namespace Brambleworks.Game.Services;

/// <summary>Lets a scene react to something in the game with no code of its own.</summary>
public abstract class Signal : Component
{
    public event Action? OnSignal;

    protected sealed override void OnStart() => Subscribe();

    protected sealed override void OnDestroy() => Unsubscribe();

    protected virtual void Subscribe() { }

    protected virtual void Unsubscribe() { }

    protected void RaiseIf(bool condition)
    {
        if (condition)
            OnSignal?.Invoke();
    }

    protected void RaiseAndEnd()
    {
        OnSignal?.Invoke();
        Destroy();
    }
}
