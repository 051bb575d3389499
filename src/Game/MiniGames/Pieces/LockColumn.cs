namespace Brambleworks.Game.MiniGames;

/// <summary>Shows one column of a <see cref="ColumnLockPuzzle"/>.</summary>
public abstract class LockColumn : Component
{
    /// <summary>In the order that the column steps through them. The first shows at the start.</summary>
    public abstract IReadOnlyList<string> Symbols { get; }

    /// <summary>Has stepped to the symbol at that place of the order, from 0.</summary>
    public abstract void Show(int position);
}

/// <summary>A column whose layers are its symbols, each named after the symbol that it shows. One shows at a time.</summary>
public sealed class SymbolColumn : LockColumn
{
    public override IReadOnlyList<string> Symbols => [.. Node.Children.Select(symbol => symbol.Name)];

    public override void Show(int position)
    {
        foreach (var (index, symbol) in Node.Children.Index())
            symbol.Active = index == position;
    }

    protected override void OnCreate() => Show(0);
}
