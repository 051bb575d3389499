/*
 * Assembles location 1: the base constructor gets the area layout, AddPuzzles registers the puzzle
 * blueprints, and Wire connects the built scene. Wire handles the areas one after another, then
 * the lessons, then the leads. Leads pairs pointer nodes with conditions that read live progress,
 * so a pointer follows the state of play without being switched by the quest steps.
 */
using static Brambleworks.Game.Locations.LocationScene;

namespace Brambleworks.Game.Locations;

/// <summary>
/// Location 1, the foot of the bramble: a clearing, a lookout right of it, a root cellar below the lookout, and the
/// inside of a jam jar, shown over the clearing.
/// </summary>
public sealed class Loc01Location()
    : Location<Loc01Manager, Loc01HiddenPanelsManager, Loc01QuestImplementation, Loc01MGManager, Loc01SmoothCamera2D>(
        1, new AreaMap(b: new(1, 0), c: new(1, -1), d: new(0, 0, IsOverlay: true)))
{
    /// <summary>The inside of the jam jar, which is cramped enough.</summary>
    public override IReadOnlyList<int> CrampedAreas => [Areas.D];

    public override IReadOnlyList<Signal> Breathers() =>
    [
        new SignalQuestComplete { _questIDToSignal = "Q108" },
        new SignalItemCollected { _collectedItemToSignal = "ci_battery" },
        new SignalMiniGameComplete { _minigame = new MiniGameId(1, Loc01MGManager.Switchboard).Name },
    ];

    protected override void AddPuzzles(Blueprints blueprints)
    {
        Loc01MGManager.AddTo(blueprints);
        blueprints.AddPictureTemplate(Loc01TinNut.KeyAtWork, Lookout.KeyAtWork);
    }

    protected override void Wire(LocationScene scene)
    {
        var panels = (Loc01HiddenPanelsManager)scene.Panels;
        // Takes its height from the cellar and its X from the clearing, so the soil lies beside
        // the cellar and under the clearing.
        Picture.Load("Locations/Loc01/Soil").Root.Position = scene.C.Root.Position with { X = scene.A.Root.Position.X };
        Clearing.Wire(scene, panels);
        Lookout.Wire(scene, panels);
        Cellar.Wire(scene, panels);
        JarHouse.Wire(scene, panels);
        Lessons.Wire(scene);
        Leads(scene);
    }

    /// <summary>A pointer on whatever is due that no hint can find, and on the passage to it.</summary>
    static void Leads(LocationScene scene)
    {
        // Looked up once; the conditions below keep these references and read their current state
        // at each call. A missing item fails its property pattern and so counts as not due.
        var (plug, hook) = (Inventory.Instance.Item("ci_plug"), Inventory.Instance.Item("ci_hook"));
        var errand = Journal.Instance.GetQuestFromJournalByID("Q115")!;

        Lead(scene.B["pointerToSocket"], () => plug is { collected: true, takenStatus: true }, Arrow);
        Lead(scene.A["pointerToClosetLight"], () => hook is { collected: false, takenStatus: true }, Arrow);
        // Holds from the fitting of the lens until its puzzle is solved; the switchboard's lead
        // below works the same way with its lamps.
        Lead(scene.B["pointerToTelescope"], () => Progress.Loc01 is { Q111Done: true, mg03Done: false });
        Lead(scene.B["pointerToSwitchboard"], () => Progress.Loc01 is { Q105Done: true, mg01Done: false });
        Lead(scene.A["pointerToJar"], MirrorIsDue, Arrow);
        Lead(scene.D["pointerToMirror"], MirrorIsDue);
        Lead(scene.D["pointerToMonitor"], () => !Progress.Loc01.mg04Done);
        Lead(scene.B["pointerToC"], CellarIsDue, Arrow);
        Lead(scene.C["pointerToLevers"], LeversAreDue);
        Lead(scene.C["pointerToCaterpillar"], CaterpillarIsDue, Arrow);
        Lead(scene.C["pointerToComputer"], () => Loc01Computer.AwaitsCode);
        Lead(scene.A["pointerToLever"], () => Loc01LeverManagerAreaA.IsArmed, Arrow);
        Lead(scene.C["pointerToPart"], PartIsDue, Arrow);

        // The jar opens only with mg01Done, so there is no lead before that. At stage Wait both
        // mirror pointers give way, and the computer's condition can begin to hold.
        static bool MirrorIsDue() => Progress.Loc01 is { mg01Done: true, mg02Status: not MirrorStage.Wait };
        static bool LeversAreDue() => Progress.Loc01 is { Q112Done: true, Q113Done: false };
        static bool PartIsDue() => Progress.Loc01.Q110Done && !Loc01Safe.IsPartTaken;
        // Not static, unlike its neighbours, because it captures errand.
        bool CaterpillarIsDue() => errand.IsOnOffer || Caterpillar.OwesKey;
        // Joins the conditions of the four pointers inside the cellar, so the passage is marked
        // whenever one of them is. A new lead in area C has to be added here too, or nothing will
        // point the player down to it.
        bool CellarIsDue() => LeversAreDue() || CaterpillarIsDue() || Loc01Computer.AwaitsCode || PartIsDue();
    }
}
