namespace Brambleworks.Game.MiniGames;

/// <summary>Something that turns in equal steps, counter-clockwise for a positive one. It is right at step 0.</summary>
/// <param name="positions">Steps to a full turn.</param>
public sealed class Dial(int positions, int start = 0)
{
    int steps = start;

    /// <summary>From 0 to one short of a full turn.</summary>
    public int Position => (steps % positions + positions) % positions;

    public bool IsRight => Position == 0;

    /// <summary>Runs on past a full turn, so that whatever shows it never spins back.</summary>
    public float Degrees => steps * 360f / positions;

    public void Turn(int by) => steps += by;

    /// <summary>Takes the shorter way.</summary>
    public void SetRight() => Turn(Position * 2 < positions ? -Position : positions - Position);
}
