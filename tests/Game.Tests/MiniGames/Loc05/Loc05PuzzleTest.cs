namespace Brambleworks.Game.Tests.MiniGames;

/// <summary>
/// Location 5's puzzles on a bench: its manager of puzzles in a scene of their own, whose script counts what each puzzle
/// does to the location. With <see cref="WithController"/>, the controller's cursor is there too.
/// </summary>
public abstract class Loc05PuzzleTest() : PuzzleBenchTest<Loc05MGManager>(5, [1, 2, 3, 4, 5], Loc05MGManager.AddTo);
