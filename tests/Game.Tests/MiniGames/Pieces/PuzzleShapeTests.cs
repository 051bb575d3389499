/*
 * Builds three small puzzles on the shared base classes and plays them through the manager of
 * puzzles. The constructor and AddFixtures supply their pictures, sounds, texts and Wire methods,
 * and Furnish puts their manager in the scene; a test then calls Enter and opens a puzzle by its
 * number with Open. The nested classes at the end hold the wiring and count their finishes, so
 * that a test can see a second win.
 */
using Brambleworks.Game.Tests.Adventure;

namespace Brambleworks.Game.Tests.MiniGames;

/// <summary>
/// Made-up puzzles in the made-up yard, on the shared shapes that the first two locations have no puzzle of: a ring of
/// switches, a jigsaw of two pieces and a column lock that opens by itself. All three are drawn on the second location's
/// computer.
/// </summary>
public sealed class PuzzleShapeTests : YardTest
{
    const int Bench = 9, Switches = 1, Jigsaw = 2, Lock = 3;
    const string Drawing = "MiniGames/Loc02/MG5", Borrowed = "loc02_mg05";

    static readonly int[] Numbers = [Switches, Jigsaw, Lock];

    public PuzzleShapeTests()
    {
        foreach (var number in Numbers)
            Pictures[new MiniGameId(Bench, number).Path] = Drawing;
        // Each puzzle gets four sound entries under its own key, all of which point to the
        // borrowed puzzle's sounds.
        Texts["Data/Sounds"] = Extended("Data/Sounds", "</sounds_list>", key =>
            string.Concat("click_on click win ambient".Split(' ').Select(sound =>
                $"""<sound id="{key}_{sound}" name="{Borrowed}_{sound}" />""")));
        Texts["Data/Localization/en"] = Extended("Data/Localization/en", "</localization>", key =>
            $"""<string placement="{key}_goal" value="Try the shared shape" />""");
    }

    /// <summary>
    /// Read afresh from the manager at each use, and null once the puzzle has closed. Puzzle below
    /// can be used only while one is open.
    /// </summary>
    static Node? Screen => MiniGameManager.Instance.activeMG;

    static MiniGameBase Puzzle => Screen!.Require<MiniGameBase>();

    [Fact]
    public void A_press_on_a_switch_flips_its_set_and_the_solving_press_is_the_last_that_counts()
    {
        Enter();
        var ring = (RingOfSwitches)Open(Switches);

        // A press flips the tile and the next one, so this turns on the third and fourth.
        Robot.Click("tile3");
        Assert.Equal([false, false, true, true], ring.Switches.Select(toggle => toggle.IsOn));
        Assert.Equal([false, false, true, true], ring.Switches.Select(toggle => toggle.Node.Find("lit")!.IsShown));

        Robot.TapAt(Robot.Aim(Robot.See("tile1")));
        // The tap on tile1 has just turned on the last two switches. If this press still counted,
        // it would turn the third and fourth off and the board would no longer be solved.
        ring.Press(2);
        Assert.True(ring.Rules.IsSolved);
        Assert.Equal(1, ring.Finished);
        Assert.False(Robot.CanClick(Robot.See("tile1")));
        // The closing delay is 1 second: the screen must still be there after 0.95 and gone after
        // 1.05.
        Robot.Wait(0.95f);
        Assert.NotNull(Screen);
        Robot.Wait(0.1f);
        Assert.Null(Screen);
        Assert.True(Progress.Loc02.mg01Done);
    }

    [Fact]
    public void A_switch_with_an_unlit_layer_shows_it_exactly_while_it_is_off()
    {
        Enter();
        var ring = (RingOfSwitches)Open(Switches);
        var (lit, unlit) = (ring.Switches[0].Node.Find("lit")!, ring.Switches[0].Node.Find("unlit")!);
        Assert.Equal((false, true), (lit.IsShown, unlit.IsShown));

        // The fourth tile's next one is the first, so the first changes here without being pressed
        // itself.
        Robot.Click("tile4");
        Robot.Wait(0.5f);
        Assert.Equal((true, false), (lit.IsShown, unlit.IsShown));
        Robot.Click("tile4");
        Robot.Wait(0.5f);

        // The opacity is checked as well, since the layer has to come back at full strength after
        // it was hidden.
        Assert.Equal((false, true, 1f), (lit.IsShown, unlit.IsShown, unlit.Opacity));
    }

    /// <summary>The cursor puts the first piece down this far from its place, across and up.</summary>
    [Theory]
    [InlineData(29.5f, 0, true)]
    [InlineData(-29.5f, 29.5f, true)]
    [InlineData(30.5f, 0, false)]
    [InlineData(0, -30.5f, false)]
    [InlineData(176, 0, false)]
    public void A_piece_goes_in_only_near_its_own_place_and_then_stays_there(float across, float up, bool placed)
    {
        Enter();
        Open(Jigsaw);
        var (piece, place) = (Robot.See("pieceA").Require<SnapPiece>(), Robot.See("tile1"));
        // The piece's reach is 30, taken across and up separately: (-29.5, 29.5) is about 41.7
        // away in a straight line and still goes in, while 30.5 on one axis does not.
        var point = place.ToWorld(new Vector2(across, up));

        // Grab takes a function for the cursor's position, so the piece can follow it from frame
        // to frame; the frames must run before the release for it to get there.
        piece.Grab(() => point);
        Robot.Frames();
        Puzzle.Hand.Release(point);
        Robot.Wait(0.5f);

        Assert.Equal((placed, placed), (piece.IsPlaced, piece.Node.Parent == place));
        Assert.InRange(Vector2.Distance(placed ? place.WorldPosition : point, piece.Node.WorldPosition), 0, 0.01f);
        // A piece that is in its place refuses to be grabbed, while a loose one can be taken up
        // again.
        piece.Grab(() => Vector2.Zero);
        Assert.Equal(!placed, piece.IsHeld);
    }

    [Fact]
    public void The_pointer_drags_a_piece_into_its_place_and_the_last_piece_wins_once()
    {
        Enter();
        var jigsaw = (TwoPieceJigsaw)Open(Jigsaw);
        var (pieceB, placeB) = (Robot.See("pieceB").Require<SnapPiece>(), Robot.See("tile2"));

        // The other piece's place must not accept it, however exactly it is put there.
        Robot.PickUp(pieceB.Node);
        Robot.Stroke(Robot.World.ToScreen(Robot.See("tile1").WorldPosition));
        Robot.Release();
        Assert.False(pieceB.IsPlaced);

        Robot.PickUp(pieceB.Node);
        Robot.Stroke(Robot.World.ToScreen(placeB.WorldPosition));
        Robot.Release();
        Assert.True(pieceB.IsPlaced);

        var (pieceA, placeA) = (Robot.See("pieceA").Require<SnapPiece>(), Robot.See("tile1"));
        Robot.PickUp(pieceA.Node);
        // Snapped in while the pointer still holds it, and twice: the second call must not count
        // again, and the release afterwards must not pull the piece out of its place.
        pieceA.SnapIn();
        pieceA.SnapIn();
        Robot.Release();
        Robot.Wait(0.5f);
        Assert.Equal((1, 1), (jigsaw.Finished, SaveManager.Instance.GetInt("MG Done Count")));
        Assert.Equal((placeA, false), (pieceA.Node.Parent, pieceA.Node.TakesPointer));
        Assert.InRange(Vector2.Distance(placeA.WorldPosition, pieceA.Node.WorldPosition), 0, 0.01f);
    }

    [Fact]
    public void A_piece_that_is_held_when_its_screen_closes_or_its_puzzle_ends_moves_no_more()
    {
        Enter();
        Open(Jigsaw);
        // Kept because Puzzle will mean the new screen's puzzle after the second Open, and the old
        // one's hand is released later.
        var first = Puzzle;
        var held = Robot.See("pieceA").Require<SnapPiece>();
        held.Grab(() => Vector2.Zero);
        Robot.PickUp(Robot.See("pieceB"));

        Open(Jigsaw);
        Robot.Stroke(Robot.World.ToScreen(Robot.See("tile2").WorldPosition));
        Robot.Release();
        // The old hand lets go right at the place of the piece it held, which would put it in if
        // the hand still had it.
        first.Hand.Release(Robot.See("tile1").WorldPosition);

        Assert.False(held.IsPlaced || ((IControllerPiece)held).IsOnCursor);
        Assert.Null(Puzzle.Hand.Held);
        Assert.All(Screen!.All<SnapPiece>(), piece => Assert.False(piece.IsPlaced));
        var (pieceA, place) = (Robot.See("pieceA").Require<SnapPiece>(), Robot.See("tile1").WorldPosition);
        // The function given to Grab reads this variable each time it is called, so changing it
        // later moves the cursor. It starts 200 below the place, well out of reach.
        var cursor = place + new Vector2(0, -200);
        pieceA.Grab(() => cursor);
        Robot.Frames();
        Puzzle.Skip();
        // The skip has ended the puzzle, so the piece must stay where it was although the cursor
        // now goes to its place.
        cursor = place;
        Robot.Frames();
        Puzzle.Hand.Release(place);

        Assert.False(pieceA.IsHeld || pieceA.IsPlaced);
        Assert.InRange(Vector2.Distance(place + new Vector2(0, -200), pieceA.Node.WorldPosition), 0, 0.01f);
    }

    /// <summary>A move is a button, such as "2 Down".</summary>
    [Theory]
    [InlineData("", "7a", true)]
    [InlineData("1 Down", "8a", true)]
    [InlineData("1 Up,1 Up,1 Up,2 Up", "7b", true)]
    [InlineData("1 Down,1 Down,2 Down", "3b", false)]
    public void A_lock_without_a_check_key_opens_and_closes_as_its_columns_come_to_the_code(
        string moves, string reading, bool stillOpen)
    {
        Enter();
        var shed = (ShedLock)Open(Lock);

        // Up steps a column on and Down steps it back. Two steps back from 7 pass 8 and reach 3,
        // and three steps on from 7 go all the way round to 7.
        foreach (var move in moves.Split(',', StringSplitOptions.RemoveEmptyEntries))
            Robot.Click(move);

        // The lock closes with no delay, so the screen is gone right after the click that
        // completes the code.
        Assert.Equal((reading, stillOpen), (shed.Reading, Screen is not null));
        Assert.Equal(reading[..1], shed.Columns[0].Node.Children.Single(symbol => symbol.Active).Name);
        Assert.Equal(!stillOpen, Progress.Loc02.mg03Done);
    }

    /// <summary>
    /// Ties each puzzle's number to the Wire method that builds it from the borrowed picture.
    /// </summary>
    protected override void AddFixtures(Blueprints blueprints)
    {
        base.AddFixtures(blueprints);
        blueprints.AddMiniGame(new(Bench, Switches), RingOfSwitches.Wire);
        blueprints.AddMiniGame(new(Bench, Jigsaw), TwoPieceJigsaw.Wire);
        blueprints.AddMiniGame(new(Bench, Lock), ShedLock.Wire);
    }

    protected override void Furnish(Node areaA, Node areaB) => LocationScene.AddSystem(new BenchPuzzles());

    /// <summary>
    /// Puts the entries of all three puzzles just before the closing tag of the baked text, so that
    /// its own entries stay. The key loses its trailing underscore because the templates write
    /// their own.
    /// </summary>
    static string Extended(string path, string end, Func<string, string> entries)
    {
        var added = string.Concat(Numbers.Select(number => entries(new MiniGameId(Bench, number).Key("").TrimEnd('_'))));
        return ContentFolder.Baked.FindText(path)!.Replace(end, added + end, StringComparison.Ordinal);
    }

    static Node Square(string name, Node holder, Vector2 position)
    {
        var square = new Node(name, holder) { Position = position, Frame = Box.Sized(100, 100) };
        square.Add(new Fill(Colour.Hex(0x80c0ff)));
        return square;
    }

    /// <summary>
    /// Half a second passes before the puzzle is handed back, so that its screen has time to come
    /// up. The callers cast the result to the puzzle's own class.
    /// </summary>
    MiniGameBase Open(int number)
    {
        MiniGameManager.Instance.LoadMG(number);
        Robot.Wait(0.5f);
        return Puzzle;
    }

    sealed class BenchPuzzles() : MiniGameManager(Bench, count: 3);

    /// <summary>
    /// The tiles are four switches in a ring: a press flips one and the next, and all four on win. The first also shows a
    /// square of its own while it is off.
    /// </summary>
    sealed class RingOfSwitches() : ToggleBoardPuzzle(closeDelay: 1)
    {
        public int Finished { get; private set; }

        public static RingOfSwitches Wire(Picture board)
        {
            var ring = new RingOfSwitches();
            var tiles = board.StartingWith("tile");
            foreach (var tile in tiles)
            {
                tile.Add(new Fill(Colour.Hex(0x204060)));
                Square("lit", tile, Vector2.Zero);
            }
            Square("unlit", tiles[0], Vector2.Zero);
            // The remainder closes the ring: with four tiles, the last one flips 3 and 0.
            var flips = tiles.Select((_, index) => (IReadOnlyList<int>)[index, (index + 1) % tiles.Count]).ToList();
            // A new bool array is all false, so every switch starts off and the board is solved
            // when all are on.
            ring.WireBoard(new ToggleBoard(new bool[tiles.Count], flips, ToggleBoard.AllOn), tiles);
            return ring;
        }

        protected override void OnFinished(bool skipped) => Finished++;
    }

    /// <summary>Two pieces below the first two tiles, which are their places.</summary>
    sealed class TwoPieceJigsaw() : MiniGameBase(closeDelay: 2)
    {
        int placed;

        public int Finished { get; private set; }

        public static TwoPieceJigsaw Wire(Picture board)
        {
            var jigsaw = new TwoPieceJigsaw();
            foreach (var (name, place) in new[] { "A", "B" }.Zip([board["tile1"], board["tile2"]]))
            {
                // The piece starts 260 below its place, far beyond its reach of 30, so it cannot
                // go in without being moved.
                var piece = Square($"piece{name}", board.Root, place.Position - new Vector2(0, 260));
                piece.Add(new SnapPiece(place, reach: 30)).Placed += _ => jigsaw.CountPlaced();
            }
            return jigsaw;
        }

        protected override void OnFinished(bool skipped) => Finished++;

        void CountPlaced()
        {
            // Equality with 2 makes the win come at the second placing and at no later one.
            if (++placed == 2)
                Win();
        }
    }

    /// <summary>The first tile shows 7, 3 or 8 and the second a or b; "3b" opens the lock, and it closes at once.</summary>
    sealed class ShedLock() : ColumnLockPuzzle(code: "3b", closeDelay: 0)
    {
        public static ShedLock Wire(Picture board)
        {
            var shed = new ShedLock();
            // Zip stops at the shorter list, so only the first two tiles become columns. It also
            // runs late: the squares and columns are made when the spread in WireLock's call goes
            // through it, and going through it twice would make them twice.
            var columns = new[] { "738", "ab" }.Zip(board.StartingWith("tile"), (symbols, tile) =>
            {
                foreach (var symbol in symbols)
                    Square($"{symbol}", tile, Vector2.Zero);
                return tile.Add(new SymbolColumn());
            });
            shed.WireLock(board, [.. columns], next: "arrow{0}Up", back: "arrow{0}Down");
            return shed;
        }

        protected override void OnFinished(bool skipped) { }
    }
}
