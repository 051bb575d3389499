namespace Brambleworks.Game.Locations;

/// <summary>Runs the tutorial's steps one after the other. It never blocks play: the steps only watch and point.</summary>
public sealed class TutorialController : Component
{
    public required IReadOnlyList<TutorialStep> _steps;

    /// <summary>The parent of the pointers and wheels.</summary>
    public required Node _tutorialStuff;

    protected override void OnStart()
    {
        if (Progress.Loc01.tutorial)
        {
            Complete();
            return;
        }
        foreach (var step in _steps)
            step.OnCompleted += OnStepCompleted;
        _steps[0].StartStep();
    }

    void OnStepCompleted(TutorialStep step)
    {
        Log.Info($"[TUTORIAL] Step completed: {step.Name}");
        if (GetNext(step) is { } next)
            next.StartStep();
        else
            Complete();
    }

    TutorialStep? GetNext(TutorialStep current) => _steps.SkipWhile(step => step != current).ElementAtOrDefault(1);

    void Complete()
    {
        Log.Info("[TUTORIAL] DONE");
        GameManager.Instance.TutorialDone();
        _tutorialStuff.Destroy();
        Node.Destroy();
    }
}
