namespace Brambleworks.Engine;

/// <summary>What a routine waits for between two steps. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    readonly float gameSeconds, realSeconds;
    readonly Func<bool>? condition;

    Wait(float gameSeconds, float realSeconds, Func<bool>? condition) =>
        (this.gameSeconds, this.realSeconds, this.condition) = (gameSeconds, realSeconds, condition);

    public static Wait NextFrame => default;

    public static Wait Seconds(float seconds) => new(seconds, 0, null);

    /// <summary>Runs on while game time stands still.</summary>
    public static Wait RealSeconds(float seconds) => new(0, seconds, null);

    public static Wait Until(Func<bool> condition) => new(0, 0, condition);

    public static Wait For(Playback playback) => Until(() => !playback.IsPlaying);

    internal bool IsOver(double gameElapsed, double realElapsed) =>
        realElapsed > 0
        && gameElapsed + Clock.Tolerance >= gameSeconds
        && realElapsed + Clock.Tolerance >= realSeconds
        && condition?.Invoke() != false;
}
