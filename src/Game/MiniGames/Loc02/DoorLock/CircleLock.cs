/*
 * Keeps five dials that move one another: pushing an outer circle turns the middle one a quarter
 * the other way, and pushing the middle one turns all the outer ones back. The lock is open only
 * when all five are right together.
 */
namespace Brambleworks.Game.MiniGames;

/// <summary>The door lock's rules: four circles geared to a middle one, all turning in quarters.</summary>
public sealed class CircleLock(Random random)
{
    const int Quarters = 4, OuterCircles = 4;

    public Dial Middle { get; } = new(Quarters);

    /// <summary>
    /// The upper bound is exclusive, so each starts one or two quarters round.
    /// </summary>
    public IReadOnlyList<Dial> Outer { get; } =
        [.. Enumerable.Range(0, OuterCircles).Select(_ => new Dial(Quarters, random.Next(1, 3)))];

    public bool IsOpen => Middle.IsRight && Outer.All(circle => circle.IsRight);

    public bool IsLit(int outer) => Middle.IsRight && Outer[outer].IsRight;

    public void TurnOuter(int outer)
    {
        Outer[outer].Turn(1);
        Middle.Turn(-1);
    }

    public void TurnMiddle()
    {
        Middle.Turn(1);
        foreach (var circle in Outer)
            circle.Turn(-1);
    }
}
