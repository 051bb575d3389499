/*
 * Gives adventure tests a small playable location by replacing one scene and two catalogues, while
 * the rest of the game runs on its shipped content. The constructor fills Texts and Pictures
 * before anything starts. A test then calls Enter, which stores a profile, starts the game and
 * loads the scene; the scene is built by Yard, which calls the subclass's Furnish last. Nodes,
 * catalogue items and quest steps are tied together by name, so a rename in one place must be
 * carried through to the others.
 */
namespace Brambleworks.Game.Tests.Adventure;

/// <summary>
/// A test in a small made-up location with the real HUD. A pump in area A asks for two gears, which lie there, and a
/// spring, which lies in a close-up; a bench in area B asks for a key.
/// </summary>
public abstract class YardTest : Core.CoreTest
{
    protected const string Scene = "Loc02";

    /// <summary>
    /// Seconds to stay after a load by default. A test that has to act earlier passes a shorter
    /// stay to Enter or LoadYard.
    /// </summary>
    const float PastTheOpening = 1.2f;

    static readonly string[] Junk = ["ci_rail", "ci_wheel", "ci_clock", "ci_cloth", "ci_pin", "ci_valve", "ci_seed"];

    protected YardTest()
    {
        // The hint picture is looked up by scene and hint name. No such picture belongs to the
        // made-up hint, so the lookup is answered with one that is shipped.
        Pictures[$"QuestWindowHints/{Scene}/h_pump"] = "Prefabs/CloseButton";
        Texts["Data/InventoryItems"] = $"""
            <inventory_items>
              {Item("ci_gear", 2, hint: "h_pump")} {Item("ci_spring", 1)} {Item("ci_key", 1)} {Item("mg_pot", 999, hint: "h_pump")}
              {Item("ci_drop", 7)} {Item("ci_bottle", 1)} {Item("ci_bottle_full", 1)}
              {string.Concat(Junk.Select(name => Item(name, 1)))}
            </inventory_items>
            """;
        Texts["Data/Quests"] = $"""
            <quests>
              {Step("Q201", "Opening", "", automatic: true)}
              {Step("Q202", "Pump", "ci_gear,ci_spring")}
              {Step("Q203", "Bench", "ci_key")}
              {Step("Q204", "Crate", "mg_pot", after: "Q202")}
              {Step("Q205", "Junk", string.Join(',', Junk), automatic: true)}
              {Step("Q206b", "Water", "ci_drop,ci_bottle", automatic: true)}
              {Step("Q206c", "Pot", "ci_bottle_full", automatic: true)}
            </quests>
            """;
    }

    protected static InventoryListManager Strip => InventoryListManager.Instance;

    protected static HintManager Hints => HintManager.Instance;

    protected static InventoryItem Held(string name) => Inventory.Instance.Item(name);

    protected static InventoryWindow Window(string name) => Strip.GetInventoryWindowByItemName(name)!;

    protected static string[] Shown(Node list) =>
        [.. list.All<InventoryWindow>().Select(window => window.inventoryWindowItemName)];

    protected void Enter(bool tutorialDone = true, float stay = PastTheOpening)
    {
        StoreProfiles(At(Scene));
        Start();
        // The start resets an active profile whose tutorial is unfinished. At therefore stores a
        // finished one, and the state the test asked for is set only once the start is over.
        Progress.Loc01.tutorial = tutorialDone;
        LoadYard(stay);
    }

    protected void LoadYard(float stay = PastTheOpening)
    {
        Game.LoadSceneImmediate(Scene);
        Robot.WaitForScene(Scene);
        Robot.Wait(stay);
    }

    protected void QuitAndComeBack()
    {
        // The relaunch keeps the data folder, so the yard comes back from what was saved and not
        // from a new profile.
        Robot.Relaunch();
        LoadYard();
    }

    protected void ClickAll(params string[] names) => Array.ForEach(names, Robot.Click);

    /// <summary>Hands over whole items, and waits until they can be dragged.</summary>
    protected void Give(string step, params string[] items)
    {
        Journal.Instance.AddNewQuestByID(step);
        foreach (var item in items)
        {
            // An item can need several pieces, as ci_gear needs two, so taking goes on until the
            // item itself reports that it is collected. One that is already collected is not taken
            // again.
            while (!Held(item).collected)
                Inventory.Instance.TakeCollectable(item);
        }
        Robot.Wait(1.6f);
    }

    /// <summary>
    /// Launch calls this after it has laid bare scenes for the locations, so the yard takes the
    /// place of the bare Loc02 and the others stay as they are.
    /// </summary>
    protected override void AddFixtures(Blueprints blueprints) => blueprints.ReplaceScene(Scene, Yard);

    /// <summary>Adds to the yard as its scene is built.</summary>
    protected virtual void Furnish(Node areaA, Node areaB) { }

    /// <summary>A white square, placed after the holder's other things.</summary>
    protected static Node Thing(string name, Node holder)
    {
        // The count is read before the new node joins the holder. In an empty holder the first
        // thing stands at x = -500 and the next at -300, which leaves 80 between squares 120 wide,
        // so clicks do not meet two at once.
        var place = new Vector2(holder.Children.Count * 200 - 500, 100);
        var thing = new Node(name, holder) { Position = place, Frame = Box.Sized(120, 120) };
        thing.Add(new Fill(Colour.White));
        return thing;
    }

    static string Item(string name, int total, string hint = "") => $"""
        <item id="{name}" name="{name}" translate="" hint="{hint}" totalAmount="{total}" returnAfterDrop="true"
              takenStatus="false" collected="false" status="unactive" location="{Scene}" questID="" />
        """;

    /// <summary>
    /// The flag is spelled out in lower case because a formatted bool gives "True", and the quest
    /// catalogue does not read takenStatus="True" as set. The slot name comes from the step name:
    /// "Pump" gives "PumpSlot", the node that Yard makes.
    /// </summary>
    static string Step(string id, string name, string items, string after = "", bool automatic = false) => $"""
        <quest id="{id}" name="{name}" items="{items}" location="{Scene}" takenStatus="false" doneStatus="false"
               invStatus="active" automatic="{(automatic ? "true" : "false")}" questPrev="{after}" slots="{name}Slot" />
        """;

    void Yard()
    {
        LocationScene.AddSystem(new YardManager());
        LocationScene.AddSystem(new YardScript());
        LocationScene.AddSystem(new AreaBlocks { blocks = [] });
        var content = LocationScene.AddSystem(new LocContentManager());
        var (a, b) = (new Node("AreaA"), new Node("AreaB") { Position = new Vector2(3000, 0) });
        _ = new Node("Canvas") { Tag = "Canvas", Depth = Depths.Canvas };

        var rig = new Node("Rig");
        var yardCamera = new YardCamera();
        yardCamera.Aim(2, new AreaMap(b: new(1, 0), c: new(0, 0, IsOverlay: true), d: new(0, 0, IsOverlay: true)), a, b, a, a);
        rig.Add(yardCamera);
        var camera = Camera.Create(rig);
        camera.Node.Add(new TouchCamera());
        var panels = new Node("HiddenPanels", camera.Overlay) { Depth = Depths.Panels }.Add(new YardPanels());
        // The close-up starts inactive, and its name has to match the one that YardPanels gives to
        // its CloseUp.
        var jar = new Node("aJar", panels.Node) { Active = false }.Add(new Sublocation()).Node;
        HudBuilder.AddTo(camera);

        (string, Node)[] pieces = [("ci_gear 1", a), ("ci_gear 2", a), ("ci_berrie 1", a), ("ci_spring", jar), ("ci_key", b)];
        // The area is the holder's name, so the spring's area is "aJar" and not "AreaA". The
        // number after a space tells two pieces of the same item apart.
        foreach (var (name, holder) in pieces)
            content.collectables.Add(Thing(name, holder).Add(new CollectableItem { area = holder.Name }).Node);
        foreach (var (name, holder) in new[] { ("Pump", a), ("Crate", a), ("Bench", b) })
            content.questObjects.Add(Thing(name, holder).Add(new QuestGiver { area = holder.Name }).Node);
        a.Find("Crate")!.Require<QuestGiver>().destroyAfterTake = true;
        Thing("PumpSlot", a).Add(new Slot());
        Furnish(a, b);
    }

    sealed class YardManager() : LocationManager(2)
    {
        protected override string? OpeningStep => "Q201";

        protected override void OnCreate() { }
    }

    sealed class YardPanels() : HiddenPanelsManager(new CloseUp("aJar", Areas.A, "ui_click"));

    sealed class YardCamera : AreaCamera
    {
        /// <summary>
        /// The condition is a delegate, so the way from A to B follows the progress as it changes
        /// during play.
        /// </summary>
        protected override IReadOnlyList<Gate> Gates => [new(Areas.A, Areas.B, () => Progress.Loc02.Q202Done)];
    }

    sealed class YardScript : QuestScript
    {
        public YardScript()
        {
            // The step is whole only when neither item has takenStatus set; one that still has it
            // is enough to hold the step back.
            OnAllOf(
                "Q202",
                [new("ci_gear", "item_collect_sound", () => { }), new("ci_spring", "item_collect_sound", () => { })],
                isWhole: () => !Held("ci_gear").takenStatus && !Held("ci_spring").takenStatus,
                whenWhole: () => { });
            string[] water = ["ci_drop", "ci_bottle"];
            // Both parts must be collected in full, the drops having a total of 7, before they
            // become the full bottle that step Q206c asks for.
            Combine(new(water, () => water.All(part => Held(part).collected), "ci_bottle_full", TakesStep: "Q206c"));
        }
    }
}
