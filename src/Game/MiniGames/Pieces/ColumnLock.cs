namespace Brambleworks.Game.MiniGames;

/// <summary>A combination lock's rules: each column steps round its own symbols, both ways, and starts on the first.</summary>
/// <param name="columns">Each column's symbols, in the order that it steps through them.</param>
/// <param name="code">What opens it: one symbol a column, read from the first to the last with nothing between them.</param>
public sealed class ColumnLock(IReadOnlyList<IReadOnlyList<string>> columns, string code)
{
    readonly Dial[] dials = [.. columns.Select(symbols => new Dial(symbols.Count))];

    public string Reading => string.Concat(columns.Select((symbols, column) => symbols[dials[column].Position]));

    public bool IsOpen => Reading == code;

    /// <summary>Which of its symbols the column shows. Both count from 0.</summary>
    public int this[int column] => dials[column].Position;

    public void Step(int column, int by) => dials[column].Turn(by);
}
