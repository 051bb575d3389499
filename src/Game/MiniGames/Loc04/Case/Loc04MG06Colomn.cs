namespace Brambleworks.Game.MiniGames;

/// <summary>A drum of the trunk's lock, whose layers are its digits in the order that it turns through them.</summary>
public sealed class Loc04MG06Colomn : LockColumn
{
    const float RollSeconds = 0.18f;

    /// <summary>How far a digit rolls into its window, as a share of its height.</summary>
    const float Roll = 0.35f;

    Vector2[] rests = [];
    int shown;
    Playback? rolling;

    public override IReadOnlyList<string> Symbols => [.. Node.Children.Select(symbol => symbol.Name)];

    /// <summary>The digit in the window.</summary>
    public string GetCurrentNumber() => Node.Children[shown].Name;

    /// <summary>The new digit rolls in from the side that the drum turned from.</summary>
    public override void Show(int position)
    {
        var count = Node.Children.Count;
        var up = (position - shown + count) % count <= count / 2;
        rolling?.Finish();
        shown = position;
        foreach (var (index, symbol) in Node.Children.Index())
            symbol.Active = index == position;
        var digit = Node.Children[position];
        digit.Position = rests[position] - new Vector2(0, (up ? 1 : -1) * Roll * digit.Frame.Size.Y);
        digit.Opacity = 0.4f;
        rolling = Tween(Clip.MoveTo(rests[position], RollSeconds, Ease.OutBack).With(Clip.FadeTo(1, RollSeconds)).On(digit));
    }

    protected override void OnCreate()
    {
        rests = [.. Node.Children.Select(symbol => symbol.Position)];
        foreach (var (index, symbol) in Node.Children.Index())
            symbol.Active = index == 0;
    }
}
