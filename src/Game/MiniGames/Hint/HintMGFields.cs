namespace Brambleworks.Game.MiniGames;

/// <summary>The hint puzzle's board: rows and columns of tiles that turn like rings, under berries that never move.</summary>
public sealed class HintMGFields : SceneSingleton<HintMGFields>
{
    public const int Rows = 3, Columns = 5;

    const int SearchBerries = 5;

    public required HintMG hintMG;

    /// <summary>The tiles by the place that each now has, row by row.</summary>
    public required HintMGField[] fields;

    /// <summary>One over each place.</summary>
    public required HintMGBerrie[] berries;

    Vector2[] places = [];

    bool IsSolved => berries.Zip(fields).All(place => !place.First.IsActive || place.Second.IsActive);

    /// <summary>Deals a new board, never one that is solved already. The last place never has a berry.</summary>
    public void Create()
    {
        do
        {
            Deal(fields, fields.Length);
            Deal(berries, berries.Length - 1);
        }
        while (IsSolved);
    }

    public void CheckFields()
    {
        if (IsSolved)
            hintMG.WinGame();
    }

    /// <param name="num">The row or column, from 1.</param>
    /// <param name="orientation">"Left", "Right", "Up" or "Down".</param>
    public void MoveFields(int num, string orientation)
    {
        if (hintMG.status)
            return;
        var isRow = num <= Rows && orientation is "Left" or "Right";
        var line = isRow
            ? Enumerable.Range((num - 1) * Columns, Columns)
            : Enumerable.Range(0, Rows).Select(row => row * Columns + num - 1);
        Turn([.. orientation == (isRow ? "Left" : "Up") ? line : line.Reverse()]);
        CheckFields();
    }

    /// <summary>Squeezes the tiles at a run of places, both ends included.</summary>
    public void ScaleRowFields(int start, int end) =>
        Array.ForEach(fields[start..(end + 1)], tile => tile.Node.Animate().SetTrigger("Scale"));

    protected override void OnCreate() => places = Array.ConvertAll(fields, field => field.Node.Position);

    protected override void OnStart() => Create();

    /// <summary>Every tile moves one place towards the line's head, whose tile comes in again at the tail.</summary>
    void Turn(int[] line)
    {
        var tiles = Array.ConvertAll(line, place => fields[place]);
        var step = places[line[0]] - places[line[1]];
        for (var i = 0; i < line.Length; i++)
        {
            fields[line[i]] = tiles[(i + 1) % line.Length];
            fields[line[i]].Slide(places[line[i]] - step, places[line[i]]);
            ScaleRowFields(line[i], line[i]);
        }
    }

    void Deal(IReadOnlyList<HintMGCell> cells, int among)
    {
        int[] order = [.. Enumerable.Range(0, among)];
        World.Random.Shuffle(order);
        for (var i = 0; i < cells.Count; i++)
            cells[i].IsActive = order.AsSpan(0, SearchBerries).Contains(i);
    }
}
