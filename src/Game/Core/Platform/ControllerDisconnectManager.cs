/*
 * Watches that enough controllers are plugged in, by a check two seconds after start and whenever
 * EnsureControllerCount is called. Every check ends in CheckUpdate, which reads the heirs' counts,
 * shows or hides the request, stops or restarts the clock and releases waiting listeners. Nothing
 * here polls, so a reconnected controller goes unnoticed until the next call. The first live
 * watcher is the Instance, and a later one destroys itself in OnCreate.
 */
namespace Brambleworks.Game.Core;

/// <summary>Holds the game, with a request to reconnect, while too few controllers are plugged in.</summary>
public abstract class ControllerDisconnectManager : Component
{
    const float StartUpSeconds = 2;

    static readonly WorldLocal<ControllerDisconnectManager> InUse = new();

    public required Node PleaseReconnectGUI;
    public bool ImmortalOverLoad;

    /// <summary>Game time stands still while the requirement is not met.</summary>
    public bool StopGame = true;

    public byte PlayerCountMin, PlayerCountMax = 1;

    float rememberedScale = 1;
    Routine? startUpCheck;

    /// <summary>The start-up check found the requirement not met.</summary>
    public event Action? OnCanceledMidGame;

    /// <summary>Each listener is told once, by the next check that finds the requirement met.</summary>
    public event Action? BurstOnControllerRequirementsSatisfied;

    public static ControllerDisconnectManager? Instance => InUse.Value is { IsAlive: true } watcher ? watcher : null;

    public abstract int GetPlayerCount();

    public abstract int GetControllerCount();

    public abstract bool GetSomePlayerMissingController();

    /// <summary>
    /// Stopping the earlier routine restarts the two seconds and leaves one pending check, however
    /// often this is called.
    /// </summary>
    public void PossiblyCheck()
    {
        startUpCheck?.Stop();
        startUpCheck = Run(CheckAfterStartUp());
    }

    public bool EnsureControllerCount(byte min, byte max, Action? whenRepaired)
    {
        (PlayerCountMin, PlayerCountMax) = (min, max);
        return EnsureControllerCount(whenRepaired);
    }

    /// <summary>
    /// When true is returned, whenRepaired has not been called and never will be, so the caller
    /// must go on by itself.
    /// </summary>
    public bool EnsureControllerCount(Action? whenRepaired)
    {
        var met = CheckUpdate();
        if (!met)
            BurstOnControllerRequirementsSatisfied += whenRepaired;
        return met;
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Destroy();
            return;
        }

        InUse.Value = this;
        Node.OutlivesScene |= ImmortalOverLoad;
    }

    protected override void OnStart() => PossiblyCheck();

    IEnumerable<Wait> CheckAfterStartUp()
    {
        // Real seconds, as a clock already stopped by a failed check would hold up a wait in game
        // time.
        yield return Wait.RealSeconds(StartUpSeconds);
        if (!CheckUpdate())
            OnCanceledMidGame?.Invoke();
    }

    bool CheckUpdate()
    {
        var (count, missing) = (GetControllerCount(), GetSomePlayerMissingController());
        // A minimum of 0 still needs one controller. Exceeding PlayerCountMax is only logged.
        var met = count > 0 && count >= PlayerCountMin && !missing;
        Log.Info($"Controller count: {count} Missing: {missing} Too little: {!met} Too much: {count > PlayerCountMax}");
        if (StopGame)
            LetTimeRun(met);
        PleaseReconnectGUI.Active = !met;
        if (met)
        {
            BurstOnControllerRequirementsSatisfied?.Invoke();
            BurstOnControllerRequirementsSatisfied = null;
        }

        return met;
    }

    /// <summary>
    /// The scale is remembered only while it is not 0. From 0.5, a first failure stores 0.5 and
    /// stops the clock, a second changes nothing, and success brings back 0.5.
    /// </summary>
    void LetTimeRun(bool run)
    {
        var clock = World.Clock;
        if (run && clock.Scale == 0)
            clock.Scale = rememberedScale;
        else if (!run && clock.Scale != 0)
            (rememberedScale, clock.Scale) = (clock.Scale, 0);
    }
}

/// <summary>A watcher for an input facility whose counts only a console edition implements.</summary>
public abstract class ConsoleDisconnectManager : ControllerDisconnectManager
{
    public override int GetPlayerCount() => throw new NotImplementedException();

    public override int GetControllerCount() => throw new NotImplementedException();

    public override bool GetSomePlayerMissingController() => throw new NotImplementedException();
}

public sealed class NewInputDisconnectManager : ConsoleDisconnectManager;

public sealed class InputPackageDisconnectManager : ConsoleDisconnectManager;
