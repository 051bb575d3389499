namespace Brambleworks.Game.MiniGames;

/// <summary>An icon of the capsule board, named after its kind; the empty cell is an icon of its own.</summary>
/// <param name="start">The place that it is drawn at, by which the board's rules know it.</param>
public sealed class Loc03MG03Button(int start) : Component
{
    /// <summary>Where the drawing stands from the middle of its place, which a move keeps.</summary>
    Vector2 offset;
    Node? at;
    Playback? sliding;

    public int Start => start;

    public string type => Name;

    public void SlideTo(Node place, float seconds)
    {
        if (place == at)
            return;
        at = place;
        sliding?.Stop();
        sliding = Tween(Clip.MoveTo(Node.Parent!.ToLocal(place.WorldPosition) + offset, seconds, Ease.OutQuad));
    }

    protected override void OnStart()
    {
        var capsule = Node.Nearest<Loc03MG03>()!;
        at = capsule.places[start];
        offset = Node.Position - Node.Parent!.ToLocal(at.WorldPosition);
        Node.OnClick(() => capsule.PressButton(this), Feedback.Swell);
    }
}

/// <summary>An arrow at the end of a row, named after the row's number from 1; those under "Left" turn it leftwards.</summary>
public sealed class Loc03MG03NextButton : Component
{
    public int rowNum => int.Parse(Name, System.Globalization.CultureInfo.InvariantCulture);

    public bool IsLeft => Node.Parent!.Name == "Left";

    protected override void OnStart()
    {
        var capsule = Node.Nearest<Loc03MG03>()!;
        Node.OnClick(() => capsule.MoveRow(rowNum, IsLeft), Feedback.Swell);
    }
}
