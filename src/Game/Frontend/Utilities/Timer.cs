namespace Trovik.MiniGames;

/// <summary>A countdown that its owner ticks, and that tells once when it runs out.</summary>
public sealed class Timer(float minTimeToEvent, float maxTimeToEvent)
{
    public Timer(float timeToEvent) : this(timeToEvent, timeToEvent) { }

    public event EventHandler? OnTimerExpired;

    public Range TimeToEvent { get; set; } = new(Math.Min(minTimeToEvent, maxTimeToEvent), maxTimeToEvent);

    /// <summary>Seconds left.</summary>
    public float NextTime { get; private set; }

    public bool IsExpired { get; private set; } = true;

    /// <param name="timeToEvent">Unless it is above 0, a time is drawn from the range.</param>
    public void Start(float timeToEvent = 0) =>
        (NextTime, IsExpired) = (timeToEvent > 0 ? timeToEvent : TimeToEvent.GetRandomClampedValue(), false);

    public void Stop() => IsExpired = true;

    public void Clear() => (TimeToEvent, IsExpired, NextTime) = (Range.Zero, true, 0);

    public void Tick(float deltaTime)
    {
        if (IsExpired || NextTime < 0)
            return;
        NextTime = Math.Max(0, NextTime - Math.Abs(deltaTime));
        IsExpired = NextTime == 0;
        if (IsExpired)
            OnTimerExpired?.Invoke(this, EventArgs.Empty);
    }
}
