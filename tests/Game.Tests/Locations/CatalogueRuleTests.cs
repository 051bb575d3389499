/*
 * Checks the catalogue of steps and items against the scenes that are really built, one location
 * at a time and once for the whole game. Each test calls Load first, which points the profile at a
 * location and builds its scene. Items and Steps then filter the game's full lists by the
 * profile's scene, while Pieces walks the live scene tree. All three are lazy and look again at
 * each use, so a result that must outlast the next Load has to be copied.
 */
namespace Brambleworks.Game.Tests.Locations;

/// <summary>What the hints, the strip and the profile take for granted about a location's steps, items and scene.</summary>
public sealed class CatalogueRuleTests : EveryLocationTest, IDisposable
{
    readonly Robot robot = new();

    static IEnumerable<InventoryItem> Items =>
        Inventory.Instance.GetItemList().Where(item => item.location == ProfileManager.Instance.GetScene());

    static IEnumerable<Quest> Steps =>
        Journal.Instance.GetQuestList().Where(step => step.location == ProfileManager.Instance.GetScene());

    IEnumerable<CollectableItem> Pieces => robot.World.Root.All<CollectableItem>();

    public void Dispose() => robot.Dispose();

    [Theory, MemberData(nameof(Locations))]
    public void Each_item_belongs_to_one_step_and_each_step_names_only_what_exists(string location)
    {
        Load(location);

        // Comparing sorted pairs catches faults on both sides: an item listed by two steps, or
        // whose questID names another step, leaves a pair without its match.
        Assert.Equal(
            Items.Select(item => $"{item.itemName} of {item.questID}").Order(),
            Steps.SelectMany(step => step.ItemNames.Select(item => $"{item} of {step.id}")).Order());
        // The empty name is allowed for a step that has none before it. A predecessor in another
        // location fails.
        Assert.All(Steps, step => Assert.Contains(step.questPrev, Steps.Select(other => other.id).Append("")));
    }

    [Theory, MemberData(nameof(Locations))]
    public void The_pieces_add_up_to_each_total_and_what_code_hands_over_is_one_piece(string location)
    {
        Load(location);

        // An item with three pieces in the scene must have a total of 3. One with none is handed
        // over by code and must have a total of 1, hence the Max. The name is in both tuples only
        // so that a failure says which item it was.
        Assert.All(Items.Where(item => !item.IsMiniGame), item =>
            Assert.Equal((item.itemName, item.totalAmount), (item.itemName, Math.Max(1, PiecesOf(item)))));
        var strays = Pieces.Select(piece => piece.itemName).Where(name => Items.All(item => item.itemName != name));
        Assert.Equal(Enumerable.Repeat("ci_berrie", 8), strays);
    }

    [Theory, MemberData(nameof(Locations))]
    public void Nothing_that_a_hint_cannot_find_stands_before_something_that_it_can(string location)
    {
        Load(location);

        // Leading items with pieces are skipped, and none after them may have any: counts of 2, 1,
        // 0 pass, 2, 0, 1 fail.
        Assert.DoesNotContain(Items.SkipWhile(item => PiecesOf(item) > 0), item => PiecesOf(item) > 0);
        Assert.Empty(Steps
            .Where(step => !step.automatic && LocContentManager.Instance.GetQuestObject(step.questName) is null)
            .Select(step => step.id));
    }

    [Theory, MemberData(nameof(Locations))]
    public void Every_slot_belongs_to_one_step_and_every_item_has_its_pictures(string location)
    {
        Load(location);
        // Blank slot names are dropped, or two steps without a slot would count as a duplicate.
        var slotNames = Steps.SelectMany(step => step.slots).Where(name => name != "").ToList();
        var resources = robot.World.Resources;

        Assert.Distinct(slotNames);
        Assert.All(robot.World.Root.All<Slot>(), slot => Assert.Contains(slot.Name, slotNames));
        Assert.All(Items, item => Assert.NotNull(resources.Sprite($"InventoryItems/{location}/{item.itemName}")));
        Assert.All(Items.Where(item => !item.IsMiniGame), item =>
            Assert.NotNull(resources.Sprite($"QuestWindowHints/{location}/{item.hint}")));
    }

    [Fact]
    public void No_two_pieces_items_or_steps_of_the_whole_game_share_a_name()
    {
        List<string> pieces = [];
        foreach (var walkthrough in Walkthrough.All)
        {
            Load(walkthrough.Location);
            // AddRange copies the names now, before the next Load replaces the scene that Pieces
            // reads.
            pieces.AddRange(Pieces.Select(piece => piece.Name));
        }

        Assert.Distinct(pieces);
        Assert.Distinct(Inventory.Instance.GetItemList().Select(item => item.itemName));
        Assert.Distinct(Journal.Instance.GetQuestList().Select(step => step.id));
        Assert.Distinct(Journal.Instance.GetQuestList().Select(step => step.questName));
    }

    int PiecesOf(InventoryItem item) => Pieces.Count(piece => piece.itemName == item.itemName);

    void Load(string location)
    {
        // Both the profile's scene and the loaded scene must change, or the items of one location
        // would be compared with the pieces of another.
        robot.Frames();
        ProfileManager.Instance.SetScene(location);
        robot.World.Scenes.Load(location);
        robot.Frames();
    }
}
