namespace Brambleworks.Game.Tests.MiniGames;

/// <summary>
/// Location 7's puzzles on a bench: its manager of puzzles in a scene of their own, whose script counts what each puzzle
/// does to the location. With <see cref="WithController"/>, the controller's cursor is there too.
/// </summary>
public abstract class Loc07PuzzleTest() : PuzzleBenchTest<Loc07MGManager>(7, [1, 2, 3, 4], Loc07MGManager.AddTo);
