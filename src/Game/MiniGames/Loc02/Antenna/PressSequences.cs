namespace Brambleworks.Game.MiniGames;

public enum PressResult { Pending, Right, Wrong }

/// <summary>The antenna's rules: combinations of keys to be pressed in turn, each judged only when it is whole.</summary>
public sealed class PressSequences(params string[] combinations)
{
    string sequence = "";

    /// <summary>How many combinations are behind the player.</summary>
    public int Finished { get; private set; }

    public bool IsSolved => Finished == combinations.Length;

    /// <summary>After the last combination a press does nothing.</summary>
    public PressResult Press(char key)
    {
        if (IsSolved)
            return PressResult.Pending;
        sequence += key;
        if (sequence.Length < combinations[Finished].Length)
            return PressResult.Pending;
        var isRight = sequence == combinations[Finished];
        sequence = "";
        if (!isRight)
            return PressResult.Wrong;
        Finished++;
        return PressResult.Right;
    }
}
