namespace Brambleworks.Game.Tests.MiniGames;

/// <summary>
/// Location 3's puzzles on a bench: its manager of puzzles in a scene of their own, whose script counts what each puzzle
/// does to the location, beside the three things that show the location's wheels. The puzzles' sounds are lent by
/// location 2's computer.
/// </summary>
public abstract class Loc03PuzzleTest : PuzzleBenchTest<Loc03MGManager>
{
    const string Lender = "loc02_mg05";

    static readonly (int Number, string[] Sounds)[] Sounds =
    [
        (1, ["click_on", "click", "error", "win", "ambient"]),
        (2, ["click_on", "click", "place", "win", "ambient"]),
        (3, ["click_on", "click", "win", "ambient"]),
        (4, ["click_on", "click", "win", "ambient"]),
        (5, ["click_on", "click", "win", "ambient"]),
    ];

    protected Loc03PuzzleTest()
        : base(3, [1, 2, 3, 4, 5], Loc03MGManager.AddTo)
    {
        Pictures[$"InventoryItems/{Scene}/{Loc03MG04.Item}"] = "Prefabs/CloseButton";
        var lent = Sounds.SelectMany(puzzle => puzzle.Sounds.Select(sound =>
            $"""<sound id="{new MiniGameId(3, puzzle.Number).Key(sound)}" name="{Lender}_{(sound == "place" ? "click" : sound)}" />"""));
        Texts["Data/Sounds"] = ContentFolder.Baked.FindText("Data/Sounds")!
            .Replace("</sounds_list>", string.Concat(lent) + "</sounds_list>", StringComparison.Ordinal);
        Texts["Data/InventoryItems"] = $"""
            <inventory_items>
              <item id="{Loc03MG04.Item}" name="{Loc03MG04.Item}" translate="" hint="" totalAmount="1" returnAfterDrop="true"
                    takenStatus="false" collected="false" status="unactive" location="{Scene}" questID="" />
            </inventory_items>
            """;
        Texts["Data/Quests"] = $"""
            <quests>
              {Step("Q306", "")} {Step("Q309", "")} {Step("Q311", "")} {Step(SpiralKeyStep, Loc03MG04.Item)}
            </quests>
            """;
    }

    /// <summary>The step that asks for the weather station's key.</summary>
    protected const string SpiralKeyStep = "Q312";

    /// <summary>The wheels of the capsule, the computer and the barometer.</summary>
    protected static bool[] Wheels =>
        [Loc03Capsule.Instance.wheel.Active, Loc03Computer.Instance.wheel.Active, L3Barometr.Instance.wheel.Active];

    string Step(string id, string items) => $"""
        <quest id="{id}" name="{id}" items="{items}" location="{Scene}" takenStatus="false" doneStatus="false"
               invStatus="active" automatic="true" questPrev="" slots="" />
        """;

    /// <summary>The three things that show the location's wheels.</summary>
    protected override void Furnish(IReadOnlyList<Node> areas)
    {
        var workshop = areas[1];
        Node Part(string name) => new(name, workshop) { Active = false };
        Part("capsule").Add(new Loc03Capsule
        {
            mgPointer = Part("capsulePointer"),
            lightsBlue = Part("lightsBlue"),
            lightsYellow = Part("lightsYellow"),
            capsuleDoor = Part("capsuleDoor"),
            wheel = Part("capsuleWheel"),
            doorPatch = Part("doorPatch"),
            doorSealed = Part("doorSealed"),
        }).Node.Active = true;
        Part("computer").Add(new Loc03Computer { wheel = Part("computerWheel") }).Node.Active = true;
        Part("barometer").Add(new L3Barometr { arrowGO = Part("arrow"), wheel = Part("barometerWheel") }).Node.Active = true;
    }
}
