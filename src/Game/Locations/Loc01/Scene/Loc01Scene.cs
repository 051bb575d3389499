/*
 * Registers location 1 and assembles it when the scene is built. Build creates the panels and the
 * LocationScene first, because the wiring classes take both, then adds the systems and the camera,
 * and wires the areas, the tutorial and the leads. Leads ties pointer pictures to conditions on
 * progress, items and quests; it keeps no state of its own.
 */
using static Brambleworks.Game.Locations.LocationScene;

namespace Brambleworks.Game.Locations;

/// <summary>Location 1, the foot of the bramble: a clearing, a lookout, a root cellar and the inside of a jam jar.</summary>
public static class Loc01Scene
{
    public static void AddTo(Blueprints blueprints)
    {
        blueprints.AddScene("Loc01", Build);
        blueprints.AddPictureTemplate(Loc01TinNut.KeyAtWork, Lookout.KeyAtWork);
    }

    static void Build()
    {
        var panels = new Loc01HiddenPanelsManager();
        // C lies one cell from B on the second axis, while D is an overlay on cell (0, 0) instead
        // of a neighbour to travel to.
        var scene = new LocationScene(
            "Loc01", new Loc01Manager(), panels, b: new(1, 0), c: new(1, -1), d: new(0, 0, IsOverlay: true));
        AddSystem(new Loc01QuestImplementation());
        AddSystem(new Loc01MGManager());
        scene.Rig.Add(new Loc01SmoothCamera2D
        {
            target_AreaA = scene.A.Root,
            target_AreaB = scene.B.Root,
            target_AreaC = scene.C.Root,
            target_AreaD = scene.D.Root,
            AreaDGO = scene.D.Root,
        });
        // The soil takes its height from C and its X from A, so it fills the place beside the
        // cellar and in A's column.
        Picture.Load("Locations/Loc01/Soil").Root.Position = scene.C.Root.Position with { X = scene.A.Root.Position.X };
        // Clearing has to come before Lookout, which requires the AreaAJar component added to the
        // jar here.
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
        var (plug, hook) = (Inventory.Instance.Item("ci_plug"), Inventory.Instance.Item("ci_hook"));
        // The lookup may return null; the leads below count on Q115 being in the journal.
        var errand = Journal.Instance.GetQuestFromJournalByID("Q115")!;

        Lead(scene.B["pointerToSocket"], () => plug is { collected: true, takenStatus: true }, Arrow);
        Lead(scene.A["pointerToClosetLight"], () => hook is { collected: false, takenStatus: true }, Arrow);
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

        static bool MirrorIsDue() => Progress.Loc01 is { mg01Done: true, mg02Status: not MirrorStage.Wait };
        static bool LeversAreDue() => Progress.Loc01 is { Q112Done: true, Q113Done: false };
        static bool PartIsDue() => Progress.Loc01.Q110Done && !Loc01Safe.IsPartTaken;
        bool CaterpillarIsDue() => errand.IsOnOffer || Caterpillar.OwesKey;
        // The passage in B is due whenever one of the four leads inside C is. With Q112 done and
        // Q113 not, both "pointerToC" and "pointerToLevers" apply. A new lead in C needs its
        // condition here too, or nothing points the way down.
        bool CellarIsDue() => LeversAreDue() || CaterpillarIsDue() || Loc01Computer.AwaitsCode || PartIsDue();
    }
}
