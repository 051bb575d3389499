/*
 * Turns the events of an ad unit into a state and into the module's reports. Subclasses choose the
 * first state and, through MayLoad, when a load is allowed; Load does nothing otherwise.
 */
namespace Brambleworks.Game.Services;

/// <summary>Follows one ad unit of the mediation network through its loads.</summary>
public abstract class MediationModule<TUnit> : AdsModule where TUnit : IAdUnit
{
    protected MediationModule(TUnit unit, State first)
    {
        (Unit, Current) = (unit, first);
        unit.Loaded += OnLoaded;
        unit.LoadFailed += OnFailedToLoad;
        unit.RevenuePaid += ReportPaid;
    }

    protected enum State { NotInitialized, Initialized, LoadingProcess, IsReady, LoadingFailed }

    public override bool IsInitialized => Current != State.NotInitialized;

    public override bool IsAvailable => Current == State.IsReady;

    protected TUnit Unit { get; }

    protected State Current { get; set; }

    protected abstract bool MayLoad { get; }

    public override void Load()
    {
        if (!MayLoad)
            return;
        // Set before the call, so that a unit reporting from inside Load does not have its result
        // overwritten.
        Current = State.LoadingProcess;
        Unit.Load();
    }

    protected virtual void OnLoaded()
    {
        Current = State.IsReady;
        ReportLoaded();
    }

    /// <summary>
    /// Nothing retries here. LoadingFailed is a state from which the subclasses allow another Load.
    /// </summary>
    protected virtual void OnFailedToLoad(string error)
    {
        Current = State.LoadingFailed;
        ReportLoadFailed(error);
    }
}
