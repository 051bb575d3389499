/*
 * Ties the location's quest steps to the changes they make in the scene. The constructor registers
 * the handlers and then links the steps with Readies. A handler runs later, for an item the player
 * places or for a token such as mg_lamps that a machine sends through Journal.ActionQuest. It
 * works on the scene's singletons and often calls Take for the step that follows.
 */
namespace Brambleworks.Game.Locations;

/// <summary>What each step of location 1 does, in the order of play.</summary>
public sealed class Loc01QuestImplementation : QuestScript
{
    const int Nuts = 5;

    public Loc01QuestImplementation()
    {
        Signpost();
        WayToTheCellar();
        WayToTheJar();
        WayToTheSafe();
        PickUps();

        // The switchboard puzzle wires the jar, which is the whole of this step.
        DoneByObjects("Q106");

        Readies("Q108", "Q111");
        Readies("Q111", "Q104");
        Readies("Q104", "Q103");
        Readies("Q103", "Q105");
        Readies("Q105", "Q106");
        Readies("Q112", "Q113");
        Readies("Q115", "Q114");
        Readies("Q114", "Q110");
    }

    protected override void UpdateQuestsStatus(string ID)
    {
        base.UpdateQuestsStatus(ID);
        var journal = Journal.Instance;
        // Q115 needs both steps, in whichever order they end. If Q102 ends first, the check on
        // Q116 fails and nothing happens; when Q116 ends, both checks pass. The "or" belongs to
        // the pattern, so the journal checks apply to either ID.
        if (ID is "Q102" or "Q116" && journal.GetQuestDoneStatusByID("Q102") && journal.GetQuestDoneStatusByID("Q116"))
            journal.SetQuestInvStatus("Q115");
    }

    protected override void LogAction(string questID, string item) =>
        Log.Info($"<color=white>Execute Quest ID: {questID}</color>");

    protected override void ReportDone(string ID)
    {
        Log.Info($"<color=magenta>Quest Done. ID:{ID}</color>");
        GameManager.Instance.UpdateQuestsCount();
    }

    /// <summary>
    /// Builds the fitting for either cabin part; only the item and the add action differ. The cabin
    /// is looked up when the part is fitted, not when the step is registered, and the log lines
    /// come after add so that they print the new state.
    /// </summary>
    static Fitting CabinPart(string item, Action<Loc01Cabin> add) => new(item, "loc01_cabin_repair", () =>
    {
        var cabin = Loc01Cabin.Instance;
        Sound.Play("loc01_insert_batteries_or_wires_second");
        cabin.ShowSmoke();
        add(cabin);
        Log.Info($"{cabin.wires}");
        Log.Info($"{cabin.battery}");
    });

    void PickUps()
    {
        // InstanceOrNull makes this do nothing when there is no signpost instance.
        OnPickUp("ci_plug", () => Loc01APointer.InstanceOrNull?.ShowPointerToB());
        OnPickUp("ci_safe_key", () => World.Current.FindTagged("SunRaysEffect")?.Destroy());
        // Q107 is taken when the plug goes in. Joining hook and stick ends it and takes Q107b,
        // whose handler lowers the ladder.
        CombinePair(["ci_hook", "ci_stick"], "hookstick", takesStep: "Q107b", endsStep: "Q107");
    }

    void Signpost()
    {
        On("Q101", "ci_point", () =>
        {
            InventoryListManager.Instance.DestroyTutorialArrow();
            Take("Q101_2");
            Sound.Play("loc01_pointer_to_stick");
            Loc01APointer.Instance.ShowPointer();
        });
        On("Q101_2", "ci_nail", "loc01_screw_to_pointer", () =>
        {
            Loc01APointer.Instance.ShowNail();
            LocSmoothCamera2D.Instance.ChangeLocation(Areas.B);
            InventoryListManager.Instance.DestroyTutorialArrow();
        });
    }

    void WayToTheCellar()
    {
        On("Q109", "ci_plug", () =>
        {
            Take("Q107");
            Sound.Play("loc01_power_on");
            Loc01Plug.Instance.ShowPlug();
            Loc01Plug.Instance.ShowQ109LampOn();
            Loc01Closet.Instance.ShowClosetLight(true);
        });
        // A handler that receives the placement calls Complete itself, here only after the ladder
        // is down and Q108 is taken.
        On("Q107b", placed =>
        {
            Sound.Play("loc01_ladder_in");
            Loc01Stairs.Instance.ShowLoc01StairsEmpty();
            Take("Q108");
            Complete(placed);
        });
        // Each fitting shows its own picture, and isWhole reads both. The first one leaves the
        // step open, and the second moves the camera to the cellar and turns the ladder into a
        // passage.
        OnAllOf(
            "Q108",
            [
                new("ci_step", "loc01_rungs_to_ladder", () => Loc01Stairs.Instance.ShowLoc01StairsFull()),
                new("ci_rope", "loc01_bows_to_ladder", () => Loc01Stairs.Instance.ShowLoc01StairsRopes()),
            ],
            isWhole: () => Loc01Stairs.Instance is { stairsFullStatus: true, stairsRopesStatus: true },
            whenWhole: () =>
            {
                LocSmoothCamera2D.Instance.ChangeLocation(Areas.C);
                Loc01Stairs.Instance.DestroySlot();
                AreaBPointUp.Instance.AddAreaChanger();
            });
    }

    void WayToTheJar()
    {
        On("Q111", "ci_lense", "loc01_repair_telescope", () => Loc01Telescope.Instance.ShowLens());
        On("Q104", "ci_honey", "loc01_honey_to_plant", () =>
        {
            Take("Q103");
            Loc01Flower.Instance.CloseFlower();
        });
        On("Q103", LoosenNut);
        On("Q105", "ci_lamp", () =>
        {
            Take("Q106");
            Loc01Switchboard.Instance.ShowLamps();
        });
    }

    void WayToTheSafe()
    {
        OnAllOf(
            "Q102",
            [CabinPart("ci_wire", cabin => cabin.AddWire()), CabinPart("ci_battery", cabin => cabin.AddBattery())],
            isWhole: () => Loc01Cabin.Instance is { wires: true, battery: true },
            whenWhole: () =>
            {
                Loc01Cabin.Instance.OpenCabinDoor(false);
                Loc01Cabin.Instance.ActivateSmoke(true);
                // Q117 is registered below without an action; mending the cabin finishes it from
                // here, with a placement made in code.
                Complete(new Placement("Q117", "mg_cabin", Slot: ""));
            });
        On("Q117", "mg_cabin");
        On("Q116", "ci_key_card", () =>
        {
            Log.Info("Remove : ci_key_card");
            Sound.Play("loc01_mg02_insert_cartridge");
            // Written to the record before the mirror is touched, so the stage holds even when
            // there is no L1MG2Manager instance to open it.
            Progress.Loc01.mg02Status = MirrorStage.Open;
            L1MG2Manager.Instance?.OpenMirror();
        });
        On("Q112", "ci_lever", () =>
        {
            LeversManager.Instance.ShowYellowLever();
            Take("Q113");
        });
        // The token comes from LeversManager once the three levers have been pulled in the right
        // order.
        On("Q113", "mg_lamps", "loc01_levers_done", () =>
        {
            Take("Q114");
        });
        On("Q115", "mg_code", () => Caterpillar.Instance.DestroyQuest());
        // No action is needed, because Loc01LeverManagerAreaA.LowerLever sends the token and then
        // raises the cabin itself.
        On("Q114", "mg_lever");
        On("Q110", "ci_safe_key", () => Loc01Safe.Instance.openSafe());
    }

    void LoosenNut(Placement placed)
    {
        // Any other item leaves the nuts and the count as they are, and the step stays open.
        if (placed.Item != "ci_machine_key")
            return;
        World.FindTagged(Loc01TinNut.TagFor(placed.Slot))!.Require<Loc01TinNut>().DestroyNut();
        // The count is kept in the progress record and goes up before the test: the first four
        // nuts give 1 to 4 and return, while the fifth gives 5, which is not below 5, and opens
        // the tin.
        if (++Progress.Loc01.NutCounter < Nuts)
            return;
        Loc01Tin.Instance.OpenTin();
        Take("Q105");
        Complete(placed);
    }
}
