namespace Brambleworks.Game.MiniGames;

/// <summary>The weather station's rules: the numbers from 1 up are pressed in turn, and a wrong one starts them afresh.</summary>
public sealed class NumberOrder(int count)
{
    public int Count => count;

    /// <summary>The number that is wanted next.</summary>
    public int Expected { get; private set; } = 1;

    /// <summary>How many are pressed in the right order so far.</summary>
    public int Done => Expected - 1;

    public bool IsSolved => Done == count;

    /// <summary>Tells whether it was the one wanted. Once all are pressed, a press changes nothing.</summary>
    public bool Press(int number)
    {
        if (IsSolved)
            return false;
        var isRight = number == Expected;
        Expected = isRight ? Expected + 1 : 1;
        return isRight;
    }
}
