namespace Brambleworks.Game.MiniGames;

/// <summary>A combination lock: each column steps round the same symbols, and starts on the first.</summary>
/// <param name="code">One symbol a column.</param>
public sealed class ColumnLock(string symbols, string code)
{
    readonly Dial[] columns = [.. code.Select(_ => new Dial(symbols.Length))];

    public string Reading => string.Concat(columns.Select(column => symbols[column.Position]));

    public bool IsOpen => Reading == code;

    /// <summary>Which of the symbols the column shows. Both count from 0.</summary>
    public int this[int column] => columns[column].Position;

    public void Step(int column, int by) => columns[column].Turn(by);
}
