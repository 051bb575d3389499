namespace Brambleworks.Game.Tests.MiniGames;

/// <summary>
/// Location 4's puzzles on a bench: its manager of puzzles in a scene of their own, whose script counts what each puzzle
/// does to the location. The location's own objects and steps are not there.
/// </summary>
public abstract class Loc04PuzzleTest : PuzzleBenchTest<Loc04MGManager>
{
    protected Loc04PuzzleTest()
        : base(4, [1, 2, 3, 4, 6], Loc04MGManager.AddTo)
    {
        Texts["Data/InventoryItems"] = "<inventory_items />";
        Texts["Data/Quests"] = "<quests />";
    }

    /// <summary>When the last screen that was open closed, in the world's seconds.</summary>
    protected static double? ClosedAt => World.Current.Root.All<CloseWatch>().Single().ClosedAt;

    protected override void Furnish(IReadOnlyList<Node> areas) => LocationScene.AddSystem(new CloseWatch());

    sealed class CloseWatch : Component
    {
        bool open;

        public double? ClosedAt { get; private set; }

        protected override void OnLateFrame()
        {
            var wasOpen = open;
            open = Screen is { IsAlive: true };
            if (wasOpen && !open)
                ClosedAt = World.Clock.Time;
        }
    }
}
