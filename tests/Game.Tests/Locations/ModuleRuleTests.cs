/*
 * Compares the names written in a location's C# source with what the running game and the content
 * files know. Source is read as text: a pattern per kind of call finds the calls, Literals takes
 * the quoted strings out of their arguments with file and line, and Unmatched or Missing turns
 * those without a counterpart into messages. A test passes when its list of messages is empty, so
 * one run shows all the misspellings of a location together. Tests that ask the journal, the
 * inventory or the scene must call Load first, because these are filled by the running game.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Brambleworks.Game.Tests.Locations;

/// <summary>
/// What a location's code names exists, and what it declares is used: its steps, done flags, motions, slots, sounds,
/// texts and pictures. Each failure names the file and the name, so that a misspelling is found where it was made.
/// </summary>
public sealed partial class ModuleRuleTests : EveryLocationTest, IDisposable
{
    /// <summary>
    /// Source and content are read from the checkout, not from the build output, so the root is
    /// looked up once for all cases.
    /// </summary>
    static readonly string Repo = FindRepo();

    /// <summary>
    /// The test framework builds a new instance for each case, so no location sees a game that
    /// another has used.
    /// </summary>
    readonly Robot robot = new();

    public void Dispose() => robot.Dispose();

    [Theory, MemberData(nameof(Locations))]
    public void The_step_table_and_the_catalogue_agree(string location)
    {
        Load(location);

        Assert.Empty(QuestScript.Instance.Disagreements(location));
    }

    [Theory, MemberData(nameof(Locations))]
    public void Every_motion_that_is_set_is_defined_and_every_one_defined_is_set(string location)
    {
        // Only OnTrigger and OnBool define a motion. Reading one with GetBool or IsPlaying counts
        // as setting it, so a motion that is merely asked about must be defined too.
        var defined = Literals(location, DefinitionPattern());
        var set = Literals(location, SettingPattern());

        // Both directions are checked, as a misspelling on one side usually leaves the other side
        // without a partner as well.
        Assert.Empty(Unmatched(set, defined, "sets the motion", "that nothing defines")
            .Concat(Unmatched(defined, set, "defines the motion", "that nothing sets")));
    }

    [Theory, MemberData(nameof(Locations))]
    public void Every_slot_name_belongs_to_a_step(string location)
    {
        Load(location);
        var slots = Journal.Instance.GetQuestList().SelectMany(step => step.slots).ToHashSet();
        // Slots come from two sources: names in code that adds or renames them, and nodes already
        // standing in the loaded scene. The latter have no source line, so the scene is named
        // instead.
        var named = Literals(location, SlotPattern())
            .Concat(robot.World.Root.All<Slot>().Select(slot => new Literal($"the scene of {location}", slot.Name)));

        Assert.Empty(named.Where(name => !slots.Contains(name.Text)).Select(name => $"{name.Where}: slot \"{name.Text}\""));
    }

    [Theory, MemberData(nameof(Locations))]
    public void Every_sound_and_text_that_the_code_names_exists(string location)
    {
        // The cast gives null for an element without the attribute, which then matches no name
        // instead of throwing.
        var sounds = XDocument.Load(Content("Data/Sounds.xml")).Descendants("sound").Select(sound => (string?)sound.Attribute("id"));
        var texts = XDocument.Load(Content("Data/Localization/en.xml")).Descendants("string")
            .Select(text => (string?)text.Attribute("placement"));

        Assert.Empty(Missing(Literals(location, SoundPattern()), sounds, "sound")
            .Concat(Missing(Literals(location, TextPattern()), texts, "text")));
    }

    [Theory, MemberData(nameof(Locations))]
    public void Every_item_has_its_icon_and_hint_picture(string location)
    {
        Load(location);
        var resources = robot.World.Resources;
        // Mini-game items need an icon but are excused from the hint picture.
        var items = Inventory.Instance.GetItemList().Where(item => item.location == location).ToList();

        Assert.Empty(items
            .Where(item => resources.Sprite($"InventoryItems/{location}/{item.itemName}") is null)
            .Select(item => $"InventoryItems/{location}.svg: no icon \"{item.itemName}\"")
            .Concat(items
                .Where(item => !item.IsMiniGame && resources.Sprite($"QuestWindowHints/{location}/{item.hint}") is null)
                .Select(item => $"QuestWindowHints/{location}.svg: no hint picture \"{item.hint}\" for {item.itemName}")));
    }

    /// <summary>A string in a location's own code, and where it stands.</summary>
    sealed record Literal(string Where, string Text);

    /// <summary>
    /// Matching is by text alone, so a name in one file may find its partner in another file of the
    /// same location. A name used twice is reported at both places.
    /// </summary>
    static IEnumerable<string> Unmatched(IEnumerable<Literal> these, IEnumerable<Literal> those, string does, string lack)
    {
        var names = those.Select(literal => literal.Text).ToHashSet();
        return these.Where(literal => !names.Contains(literal.Text)).Select(literal => $"{literal.Where} {does} \"{literal.Text}\" {lack}");
    }

    static IEnumerable<string> Missing(IEnumerable<Literal> named, IEnumerable<string?> existing, string kind)
    {
        var ids = existing.ToHashSet();
        return named.Where(literal => !ids.Contains(literal.Text)).Select(literal => $"{literal.Where}: no {kind} \"{literal.Text}\"");
    }

    /// <summary>The strings inside each call that a pattern finds, in the location's code and in its puzzles'.</summary>
    static IEnumerable<Literal> Literals(string location, Regex call) =>
        from folder in new[] { $"src/Game/Locations/{location}", $"src/Game/MiniGames/{location}" }
        let path = Path.Combine(Repo, folder)
        where Directory.Exists(path)
        from file in Directory.EnumerateFiles(path, "*.cs", SearchOption.AllDirectories)
        let code = File.ReadAllText(file)
        from Match match in call.Matches(code)
        from Match text in StringPattern().Matches(match.Groups["args"].Value)
        select new Literal($"{Path.GetRelativePath(Repo, file)}:{Line(code, match.Index)}", text.Groups[1].Value);

    static int Line(string code, int index) => code.AsSpan(0, index).Count('\n') + 1;

    static string Content(string path) => Path.Combine(Repo, "content", path);

    /// <summary>
    /// Climbs from the test binaries to the first folder that holds the solution file. It throws
    /// when there is none, because Literals passes over missing folders and a wrong root would let
    /// tests pass with nothing read.
    /// </summary>
    static string FindRepo()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Brambleworks.slnx")))
                return folder.FullName;
        }
        throw new InvalidOperationException("The tests run outside the repository.");
    }

    /// <summary>
    /// The profile is told the scene before the scene loads, and frames run on both sides so that
    /// start-up and loading have been carried out when a test looks.
    /// </summary>
    void Load(string location)
    {
        robot.Frames();
        ProfileManager.Instance.SetScene(location);
        robot.World.Scenes.Load(location);
        robot.Frames();
    }

    /// <summary>
    /// Matches only a string literal as the first argument; a name held in a constant or variable
    /// is not seen.
    /// </summary>
    [GeneratedRegex(@"\.On(?:Trigger|Bool)\(\s*(?<args>""[^""]*"")")]
    private static partial Regex DefinitionPattern();

    /// <summary>The name may be a choice between two, so every string up to the end of the call counts.</summary>
    [GeneratedRegex(@"\.(?:SetTrigger|SetBool|GetBool|IsPlaying)\((?<args>[^;]*?)\)\s*[;,)]")]
    private static partial Regex SettingPattern();

    /// <summary>
    /// Skips the first argument and takes the rest up to the end of the statement: AddSlot(node,
    /// "A"); yields "A".
    /// </summary>
    [GeneratedRegex(@"(?:AddSlot\([^,;]+,|Slot\.Rename\([^,;]+,)(?<args>[^;]*?)\)\s*;")]
    private static partial Regex SlotPattern();

    /// <summary>
    /// The literal must follow the bracket directly, so a choice such as Play(won ? "a" : "b") is
    /// not checked.
    /// </summary>
    [GeneratedRegex(@"Sound\.Play\((?<args>""[^""]*"")")]
    private static partial Regex SoundPattern();

    [GeneratedRegex(@"\.Localize\((?<args>""[^""]*"")")]
    private static partial Regex TextPattern();

    /// <summary>
    /// Group 1 is the text without its quotes. Braces are shut out because an interpolated name
    /// like "door{n}" is known only at run time.
    /// </summary>
    [GeneratedRegex(@"""([^""{}]+)""")]
    private static partial Regex StringPattern();
}
