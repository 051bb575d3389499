/*
 * Checks the wire puzzle's rules on bare objects, without a scene or a robot. Pieces are built
 * alone or as a straight circuit from Line, turned by hand, and the current is advanced one Flow
 * at a time, with the lit pieces drawn as a string of # and dots.
 */
namespace Brambleworks.Game.Tests.MiniGames;

public sealed class CircuitTests
{
    /// <summary>
    /// This piece lights in the same step as piece 6 and is never turned in the tests.
    /// </summary>
    const int Junction = 7;

    /// <summary>
    /// The first four numbers are the directions of the two neighbours, followed by the shape and
    /// the right angle they must give.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 1, WireShape.Corner, 0)]
    [InlineData(-1, 0, 0, 1, WireShape.Corner, 90)]
    [InlineData(-1, 0, 0, -1, WireShape.Corner, 180)]
    [InlineData(1, 0, 0, -1, WireShape.Corner, 270)]
    [InlineData(-1, 0, 1, 0, WireShape.Straight, 0)]
    [InlineData(0, 1, 0, -1, WireShape.Straight, 90)]
    public void A_piece_joins_its_neighbours_whichever_way_the_current_runs(
        int x1, int y1, int x2, int y2, WireShape shape, int degrees)
    {
        Vector2 one = new(x1, y1), other = new(x2, y2);

        // The ends are swapped and the seeds differ, yet shape and angle must agree and neither
        // piece may start out right.
        WirePiece[] pieces = [WirePiece.Between(one, other, false, new(1)), WirePiece.Between(other, one, false, new(2))];

        Assert.All(pieces, piece =>
            Assert.Equal((shape, degrees, false), (piece.Shape, piece.RightRotation, piece.Dial.IsRight)));
    }

    [Fact]
    public void A_straight_piece_rocks_between_two_angles()
    {
        var piece = Line()[1];

        // The piece starts wrong, so the first turn brings it to 0, the second to -90 and the
        // third back.
        var angles = Enumerable.Range(0, 3).Select(_ =>
        {
            piece.Turn();
            return piece.Dial.Degrees;
        });

        Assert.Equal([0, -90, 0], angles);
    }

    [Fact]
    public void The_first_four_light_in_any_order_and_the_rest_one_a_step_behind_their_predecessors()
    {
        var circuit = Line();
        // Pieces 5, 6, 8 and 9 are right but stay dark while 4 is wrong; 3 needs no predecessor.
        foreach (var number in new[] { 3, 5, 6, 8, 9 })
            circuit[number].Turn();

        Assert.Equal("..#......", Flow(circuit));
        Assert.False(circuit.Flow());

        circuit[4].Turn();
        foreach (var lit in new[] { "..##.....", "..###....", "..#####..", "..######.", "..#######" })
            Assert.Equal(lit, Flow(circuit));
        // The current has reached the last piece, but 1 and 2 are still dark.
        Assert.False(circuit.IsClosed);

        circuit[1].Turn();
        circuit[2].Turn();
        circuit.Flow();
        Assert.True(circuit.IsClosed);
    }

    /// <summary>
    /// Eleven points make nine pieces, since the two ends are not pieces. The fixed seed keeps the
    /// start repeatable.
    /// </summary>
    static Circuit Line() => new([.. Enumerable.Range(0, 11).Select(x => new Vector2(x, 0))], [Junction], new Random(1));

    /// <summary>
    /// Advances the current by one step before drawing, so each call changes the circuit.
    /// </summary>
    static string Flow(Circuit circuit)
    {
        circuit.Flow();
        return string.Concat(Enumerable.Range(1, circuit.Length).Select(number => circuit[number].IsLit ? '#' : '.'));
    }
}
