namespace Brambleworks.Game.MiniGames;

/// <summary>
/// A combination lock of columns, each stepped on and back by its own pair of buttons. It opens as soon as the columns
/// read its code or, on a lock with a check key, when that is pressed.
/// </summary>
/// <param name="code">One symbol a column, read from the first to the last with nothing between them.</param>
public abstract class ColumnLockPuzzle(string code, float closeDelay) : MiniGameBase(closeDelay)
{
    ColumnLock rules = new([], "");
    IReadOnlyList<LockColumn> columns = [];
    readonly List<Node> keys = [];
    bool hasCheckKey;

    public IReadOnlyList<LockColumn> Columns => columns;

    public string Reading => rules.Reading;

    public void Step(int column, int by)
    {
        if (IsFinished)
            return;
        PlayOwn("click");
        rules.Step(column, by);
        columns[column].Show(rules[column]);
        if (!hasCheckKey && rules.IsOpen)
            Win();
    }

    public void Check()
    {
        if (IsFinished)
            return;
        Log.Info(rules.Reading);
        if (rules.IsOpen)
        {
            OnRightCode();
            Win();
        }
        else
        {
            OnWrongCode();
        }
    }

    /// <param name="columns">In reading order.</param>
    /// <param name="next">The id of the button that steps a column on, with {0} for the column's number from 1.</param>
    /// <param name="back">The same for the button that steps it back.</param>
    /// <param name="checkKey">The id of the check key, if the lock has one.</param>
    protected void WireLock(Picture board, IReadOnlyList<LockColumn> columns, string next, string back, string? checkKey = null)
    {
        this.columns = columns;
        rules = new ColumnLock([.. columns.Select(column => column.Symbols)], code);
        foreach (var (column, _) in columns.Index())
        {
            Key(board[Numbered(next, column)], () => Step(column, 1));
            Key(board[Numbered(back, column)], () => Step(column, -1));
        }
        if (checkKey is null)
            return;
        hasCheckKey = true;
        board[checkKey].OnClick(Check, Feedback.Swell);
    }

    /// <summary>Whether the lock logs its keys' names as it opens, and each key's name as it is pressed.</summary>
    protected virtual bool LogsKeys => false;

    protected override void OnOpened()
    {
        if (LogsKeys)
            keys.ForEach(key => Log.Info(key.Name));
    }

    /// <summary>The check key found the code, just before the win.</summary>
    protected virtual void OnRightCode() { }

    protected virtual void OnWrongCode() { }

    void Key(Node key, Action press)
    {
        keys.Add(key);
        key.OnClick(() =>
        {
            if (LogsKeys)
                Log.Info(key.Name);
            press();
        }, Feedback.Swell);
    }

    static string Numbered(string id, int column) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, id, column + 1);
}
