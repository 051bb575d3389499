namespace Brambleworks.Game.Adventure;

/// <summary>Hides a change behind a cover, which stops the pointer for as long as it is there.</summary>
public sealed class FadeTransition : Component, IPointerTarget
{
    /// <summary>A transition under way is cut short, and its change is never made.</summary>
    public void Execute(float time, Action? transition)
    {
        StopRoutines();
        (Node.Opacity, Node.TakesPointer) = (0, true);
        Tween(Clip.FadeTo(1, time, Ease.Linear)
            .Then(Clip.Call(() => transition?.Invoke()))
            .Then(Clip.FadeTo(0, time, Ease.Linear))
            .Then(Clip.Call(() => Node.TakesPointer = false)));
    }
}
