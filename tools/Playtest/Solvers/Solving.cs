/*
 * Waits for a puzzle to open and clicks its pieces until each reads as right, with ClickUntil
 * setting the limit for TurnRight.
 */
namespace Brambleworks.Playtest;

/// <summary>The moves that the solvers of all locations share.</summary>
static class Solving
{
    public static T Open<T>(Robot robot) where T : MiniGameBase
    {
        robot.WaitUntil(() => MiniGameBase.Opened<T>() is not null, what: $"{typeof(T).Name} to open");
        return MiniGameBase.Opened<T>()!;
    }

    public static void TurnRight(Robot robot, IReadOnlyList<TurningPiece> pieces)
    {
        foreach (var piece in pieces)
            ClickUntil(robot, piece.Node, () => piece.Dial.IsRight);
    }

    public static void ClickUntil(Robot robot, Node target, Func<bool> isRight)
    {
        const int fullTurn = 8;
        // The state is checked before each click, so a piece already right is not touched; 8
        // clicks without success fail the run.
        for (var clicks = 0; !isRight(); clicks++)
        {
            if (clicks == fullTurn)
                throw robot.Failure($"{target} has gone round without coming right");
            robot.Click(target);
        }
    }
}
