namespace Brambleworks.Game.MiniGames;

/// <summary>The switchboard's rules: one wire of pieces, numbered from 1, that light in order once they lie right.</summary>
public sealed class Circuit
{
    /// <summary>This many pieces at the battery's end need no lit one before them.</summary>
    const int FedPieces = 4;

    readonly WirePiece[] pieces;

    /// <param name="course">Neighbouring cells of a grid: the battery's, each piece's in order, and the lamp's.</param>
    /// <param name="junctions">The numbers of the pieces that are fixed.</param>
    public Circuit(IReadOnlyList<Vector2> course, IReadOnlyCollection<int> junctions, Random random) =>
        pieces = [.. Enumerable.Range(1, course.Count - 2).Select(number => WirePiece.Between(
            course[number - 1] - course[number], course[number + 1] - course[number], junctions.Contains(number), random))];

    public int Length => pieces.Length;

    public bool IsClosed => Array.TrueForAll(pieces, piece => piece.IsLit);

    public WirePiece this[int number] => pieces[number - 1];

    /// <summary>Whether the current has come as far as this piece.</summary>
    public bool CheckState(int number) => number <= FedPieces || this[number - 1].IsLit;

    /// <summary>Moves the current on by one turning piece and any junction behind it. False if it got nowhere.</summary>
    public bool Flow()
    {
        var flowed = false;

        // Against the current, so that no piece sees its predecessor's light of this same step.
        for (var number = Length; number >= 1; number--)
        {
            if (this[number] is { IsLit: false, Dial.IsRight: true } && CheckState(number))
            {
                SetState(number);
                flowed = true;
            }
        }
        return flowed;
    }

    void SetState(int number)
    {
        this[number].IsLit = true;
        if (number < Length && this[number + 1].Shape == WireShape.Junction)
            SetState(number + 1);
    }
}
