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
        var scene = new LocationScene("Loc01", new Loc01Manager(), panels, b: new(1, 0), c: new(1, -1), d: new(0, 0, IsOverlay: true));
        LocationScene.AddSystem(new Loc01QuestImplementation());
        LocationScene.AddSystem(new Loc01MGManager());
        scene.Rig.Add(new Loc01SmoothCamera2D
        {
            target_AreaA = scene.A.Root,
            target_AreaB = scene.B.Root,
            target_AreaC = scene.C.Root,
            target_AreaD = scene.D.Root,
            AreaDGO = scene.D.Root,
        });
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
        var errand = Journal.Instance.GetQuestFromJournalByID("Q115")!;

        LocationScene.Lead(scene.B["pointerToSocket"], () => plug is { collected: true, takenStatus: true });
        LocationScene.Lead(scene.A["pointerToClosetLight"], () => hook is { collected: false, takenStatus: true });
        LocationScene.Lead(scene.B["pointerToTelescope"], () => Progress.Loc01 is { Q111Done: true, mg03Done: false });
        LocationScene.Lead(scene.B["pointerToSwitchboard"], () => Progress.Loc01 is { Q105Done: true, mg01Done: false });
        LocationScene.Lead(scene.A["pointerToJar"], MirrorIsDue);
        LocationScene.Lead(scene.D["pointerToMirror"], MirrorIsDue);
        LocationScene.Lead(scene.D["pointerToMonitor"], () => !Progress.Loc01.mg04Done);
        LocationScene.Lead(scene.B["pointerToC"], () => LeversAreDue() || CaterpillarIsDue() || Loc01Computer.AwaitsCode || PartIsDue());
        LocationScene.Lead(scene.C["pointerToLevers"], LeversAreDue);
        LocationScene.Lead(scene.C["pointerToCaterpillar"], CaterpillarIsDue);
        LocationScene.Lead(scene.C["pointerToComputer"], () => Loc01Computer.AwaitsCode);
        LocationScene.Lead(scene.A["pointerToLever"], () => Loc01LeverManagerAreaA.IsArmed);
        LocationScene.Lead(scene.C["pointerToPart"], PartIsDue);

        static bool MirrorIsDue() => Progress.Loc01 is { mg01Done: true, mg02Status: not MirrorStage.Wait };
        static bool LeversAreDue() => Progress.Loc01 is { Q112Done: true, Q113Done: false };
        static bool PartIsDue() => Progress.Loc01.Q110Done && !Loc01Safe.IsPartTaken;
        bool CaterpillarIsDue() => errand.IsOnOffer || Caterpillar.OwesKey;
    }
}
