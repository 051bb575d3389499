namespace Brambleworks.Game.MiniGames;

/// <summary>A ring of the lamp, named "Circle1" to "Circle4". Its brass turns with the glass that it carries.</summary>
public sealed class Loc04MG01Circle : Component
{
    Playback? turning;

    public void Rotate(float degrees, float seconds)
    {
        Node.Nearest<Loc04MG01>()!.PlayOwn("click");
        turning?.Finish();
        turning = Tween(Clip.TurnBy(degrees, seconds, Ease.InOutSine));
    }
}

/// <summary>
/// A piece of glass, known by the cell that it is on, from 1; its one layer is named after its colour, Y, R, G or B. Its
/// name is always its cell's number.
/// </summary>
/// <param name="start">The cell that the picture puts it on.</param>
public sealed class Loc04MG01Icon(int start) : Component
{
    readonly int startCell = start;

    /// <summary>Where the drawing stands from the middle of its cell, which a move keeps.</summary>
    Vector2 offset;
    Playback? swinging;

    public int number { get; private set; } = start;

    public string color => Node.Children.Single().Name;

    /// <summary>The turn from one direction to another, the shorter way, counter-clockwise positive.</summary>
    public static float DegreesBetween(Vector2 from, Vector2 to)
    {
        var degrees = (MathF.Atan2(to.Y, to.X) - MathF.Atan2(from.Y, from.X)) * 180 / MathF.PI;
        return degrees > 180 ? degrees - 360 : degrees <= -180 ? degrees + 360 : degrees;
    }

    /// <summary>Along the arc about the pivot, a point of the world, to the cell.</summary>
    public void SwingTo(Node cell, Vector2 pivot, float seconds)
    {
        var centre = Node.Parent!.ToLocal(pivot);
        var (from, to) = (Node.Position - centre, At(cell) - centre);
        var (turn, fromLength, toLength) = (DegreesBetween(from, to) * MathF.PI / 180, from.Length(), to.Length());
        var direction = from / fromLength;
        swinging?.Stop();
        swinging = Tween(Clip.Over(seconds, share =>
        {
            var swung = Vector2.Transform(direction, Matrix3x2.CreateRotation(turn * share));
            Node.Position = centre + swung * float.Lerp(fromLength, toLength, share);
        }, Ease.InOutSine));
    }

    /// <summary>Takes the number of the cell that it has come to, and stands exactly on it.</summary>
    public void MoveOn(int cell, IReadOnlyList<Node> cells)
    {
        swinging?.Stop();
        number = cell;
        Node.Name = $"{cell}";
        Node.Position = At(cells[cell - 1]);
    }

    protected override void OnStart()
    {
        var lamp = Node.Nearest<Loc04MG01>()!;
        offset = Node.Position - Node.Parent!.ToLocal(lamp.cells[startCell - 1].WorldPosition);
    }

    /// <summary>Where it stands on a cell, in its holder's space; the screen may still be growing as it opens.</summary>
    Vector2 At(Node cell) => Node.Parent!.ToLocal(cell.WorldPosition) + offset;
}

/// <summary>A key of the lamp, named "Button1" to "Button4", which turns the ring of its number.</summary>
public sealed class Loc04MG01Button : Component
{
    static readonly string[] Keys = ["Button1", "Button2", "Button3", "Button4"];

    /// <summary>A key of another name turns nothing.</summary>
    public void Press()
    {
        if (Array.IndexOf(Keys, Name) is var ring and >= 0)
            Node.Nearest<Loc04MG01>()!.Press($"Circle{ring + 1}");
    }

    protected override void OnStart() => Node.OnClick(Press, Feedback.Swell);
}
