namespace Brambleworks.Game.Services;

/// <summary>Shows its module's ad for a time, and then has a fresh one loaded.</summary>
/// <param name="kind">The kind's name in the log.</param>
/// <param name="showingName">The same, in the lines about a showing.</param>
public abstract class TimedAdController(string kind, string showingName) : Component
{
    IAdsModuleInline? _module;
    Routine? showRoutine;

    public void SetModule(IAdsModuleInline module)
    {
        Hide();
        _module = module;
        module.Load();
    }

    public void Show(float sec, string placement)
    {
        if (showRoutine is not null)
        {
            Log.Info($"[ADS] {showingName} is already in showing process");
        }
        else if (_module is { IsAvailable: true })
        {
            Log.Info($"[ADS] {showingName} starts showing");
            _module.Show(placement);
            showRoutine = After(sec, Hide);
        }
        else
        {
            _module?.Load();
            Log.Info($"[ADS] {kind} is not ready");
        }
    }

    public void Hide()
    {
        if (showRoutine is null)
            return;
        showRoutine.Stop();
        showRoutine = null;
        _module?.Hide();
        _module?.Load();
    }
}

public sealed class AdsManagerMREC() : TimedAdController("MREC", "MREC");

public sealed class AdsManagerCollapsible() : TimedAdController("Collapsible", "Collaprisble");
