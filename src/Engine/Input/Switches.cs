namespace Brambleworks.Engine;

/// <summary>A set of keys or buttons, and which of them changed since the frame before.</summary>
public sealed class Switches<T> where T : struct, Enum
{
    readonly List<(T Switch, bool Down)> reported = [];
    readonly HashSet<T> held = [], wentDown = [], wentUp = [];

    public bool AnyWentDown => wentDown.Count > 0;
    public bool AnyChanged => AnyWentDown || wentUp.Count > 0;

    public bool IsHeld(T which) => held.Contains(which);

    public bool WentDown(T which) => wentDown.Contains(which);

    public bool WentUp(T which) => wentUp.Contains(which);

    /// <summary>Reporting the state that it already has changes nothing.</summary>
    public void Report(T which, bool down) => reported.Add((which, down));

    internal void BeginFrame()
    {
        wentDown.Clear();
        wentUp.Clear();
        foreach (var (which, down) in reported)
        {
            if (down ? held.Add(which) : held.Remove(which))
                (down ? wentDown : wentUp).Add(which);
        }
        reported.Clear();
    }
}
