/*
 * Ties the journal's steps to changes in the scene. The constructor only registers handlers and
 * the links between steps; the handlers run later, when an item is placed, a puzzle is solved or a
 * scene object calls ActionQuest. A handler typically updates the scene objects, then takes the
 * step that follows. Which steps are readied is decided apart from that, by the Readies rows,
 * UpdateQuestsStatus and the case puzzle. Scene objects restore themselves from the saved record
 * in their own OnStart, so a change made here usually needs its match there.
 */
namespace Brambleworks.Game.Locations;

/// <summary>What each step of location 4 does, in the order of play.</summary>
public sealed class Loc04QuestImplementation : QuestScript
{
    public Loc04QuestImplementation()
    {
        Forecourt();
        Hall();
        Platform();
        Repairs();
        Puzzles();
        // No handler is needed: the control panel raises this step during the ending and loads the
        // next level itself.
        On("Q419", "ci_bug_machine_part");
        OnPickUp("ci_coin", () => AchievementManager.Instance.Award("aTutorial_12", "ACH_12"));

        // Each row gives a step, then those it readies. Q406, Q415, Q415_2 and Q418 are missing as
        // targets because UpdateQuestsStatus sees to them.
        Readies("Q401", "Q403");
        Readies("Q402", "Q402_2");
        Readies("Q402_2", "Q410");
        Readies("Q403", "Q403_2");
        Readies("Q403_2", "Q402");
        Readies("Q405", "Q401", "Q408");
        Readies("Q406", "Q412");
        Readies("Q408", "Q417");
        Readies("Q418", "Q407", "Q414", "Q416");
    }

    /// <summary>
    /// These look up Instance at each use, so a handler registered before the scene objects exist
    /// still finds them when it runs.
    /// </summary>
    static Loc04Fan Fan => Loc04Fan.Instance;
    static Loc04RailwayStationEntrance Sign => Loc04RailwayStationEntrance.Instance;
    static Loc04Engine Engine => Loc04Engine.Instance;
    static Loc04SignalPanel SignalPanel => Loc04SignalPanel.Instance;
    static Loc04FirstAid FirstAid => Loc04FirstAid.Instance;
    static Loc04FireStation FireStation => Loc04FireStation.Instance;
    static Loc04Manager Manager => Loc04Manager.Instance;

    /// <summary>Some steps wait on two others, whichever is done last; the journal already counts the one being done.</summary>
    protected override void UpdateQuestsStatus(string ID)
    {
        base.UpdateQuestsStatus(ID);
        var journal = Journal.Instance;
        // The conditions stay true once met, so these calls repeat on later updates. If Q418 is
        // done first nothing happens here; when Q407 follows, both Q406 and Q415 are readied.
        if (journal.GetQuestDoneStatusByID("Q407") && journal.GetQuestDoneStatusByID("Q418"))
        {
            journal.SetQuestInvStatus("Q406");
            journal.SetQuestInvStatus("Q415");
        }
        if (journal.GetQuestDoneStatusByID("Q417"))
            journal.SetQuestInvStatus("Q418");
        if (journal.GetQuestDoneStatusByID("Q415"))
            journal.SetQuestInvStatus("Q415_2");
    }

    /// <summary>The engine, the station's sign and the fan.</summary>
    void Forecourt()
    {
        // Wholeness is read from the engine's own flags, which its OnStart sets again from the
        // record, so a lever fitted before a reload still counts. With the lever alone,
        // coverActive is false and Q405 waits for the cover.
        OnAllOf(
            "Q404",
            [
                new("ci_engine_lever", "loc04_add_engine_lever", () => Engine.AddLever()),
                new("ci_engine_cover", "loc04_add_engine_cover", () => Engine.AddCover()),
            ],
            isWhole: () => Engine is { leverActive: true, coverActive: true },
            whenWhole: () => Take("Q405"));
        // Raised by the engine's LowerLever rather than by a carried item; the lever plays its own
        // sound, so none is given here.
        On("Q405", "mg_sign_engine", () =>
        {
            var camera = (Loc04Camera)LocSmoothCamera2D.Instance;
            camera.ShowEntranceAtoB();
            camera.GoToArea(Areas.NameOf(Areas.B));
            Take("Q409");
        });
        On("Q401", "ci_fan", "loc4_add_fan", () =>
        {
            Fan.ShowBody();
            Take("Q402");
        });
        On("Q402", "ci_fan_blades", "loc04_add_blades", () =>
        {
            // The same slot takes the cable next, so its gear is left in place while RenameSlot
            // gives it the cable's name.
            Slot.LeaveGear = true;
            Fan.ShowBlades();
            Fan.RenameSlot();
            Take("Q402_2");
        });
        // Activate also sends the wind to the paper ship, which makes the scissors for Q410
        // collectable.
        On("Q402_2", "ci_cable", "loc04_add_cable", () => Fan.Activate());
        On("Q403", "ci_sign_battery", "loc04_add_sign_battery", () =>
        {
            Slot.LeaveGear = true;
            Sign.ChangeSlotName();
            Take("Q403_2");
        });
        On("Q403_2", "ci_lamp_diode", "loc04_add_diode_lamp", () =>
        {
            Sign.AddLamps();
            // From here the next pull of the lever can light the sign, since LowerLever asks for
            // Q413 taken and both sign steps done.
            Take("Q413");
        });
        On("Q413", LightTheSign);
    }

    /// <summary>The floor, the staff door and the coffee cart of the booking hall, and the moth at its window.</summary>
    void Hall()
    {
        On("Q409", "ci_floor", "loc04_add_floor", () =>
        {
            Take("Q417");
            Loc04Floor.Instance.ShowParts();
            Loc04Floor.Instance.ShowMGPointer(true);
        });
        On("Q408", "ci_terminal_card", "loc04_add_terminal_card", () => Loc04StaffDoor.Instance.Open());
        On("Q406", "ci_coin", "loc04_add_coin", () =>
        {
            Loc04CoffeeMachine.Instance.DeleteSlot();
            Loc04CoffeeMachine.Instance.Open();
            Take("Q412");
        });
        On("Q412", "ci_coffee", () =>
        {
            AchievementManager.Instance.UnlockAchievement("ACH_13");
            Sound.Play("loc04_add_coffee");
            // This only holds the part out. Picking it up calls the moth's BackToIdle, which
            // starts the ending.
            Loc04Bug.Instance.GivePart();
        });
    }

    /// <summary>The balloons, the signal, the platform's cleaner and the blue safe.</summary>
    void Platform()
    {
        On("Q410", "ci_scissors", "loc04_add_scissors", () =>
        {
            Take("Q411");
            SignalPanel.ShowSignalLight(true);
            Loc04Ballons.Instance.FlyAway();
        });
        On("Q411", "ci_lamp_signal", "loc04_add_signal_lamp", () =>
        {
            SignalPanel.AddLamp();
            SignalPanel.ShowSignalLight(false);
            SignalPanel.ShowMGPointer(true);
        });
        On("Q417", "ci_ticket_bucket", "loc04_add_ticket_bucket", () =>
        {
            Loc04VacuumCleaner.Instance.TakeTicket();
            Loc04Bucket.Instance.Appear();
            // Solving the signal puzzle takes Q418 too, so neither has to come before the other.
            Take("Q418");
        });
        On("Q418", "ci_bug_ticket", "loc4_add_bug_ticket", () =>
        {
            LocSmoothCamera2D.Instance.ChangeLocation(Areas.D);
            SignalPanel.ShowTicketLight(false);
            SignalPanel.TakeTicket();
            Take("Q414");
            // Q415 is taken here, but is readied only when Q407 is done as well.
            Take("Q415");
            SignalPanel.ShowAreaChanger(true);
        });
        On("Q407", "ci_keys", "loc04_add_keys", () => Loc04BlueSafeDoor.Instance.Open());
    }

    /// <summary>Three of the four repairs on the jetty; the fourth is the chart's.</summary>
    void Repairs()
    {
        On("Q414", "ci_jalousie", "loc04_add_jalousie", () =>
        {
            Loc04Jalousie.Instance.Fix();
            Manager.StepDone(Loc04Manager.Jalousie);
        });
        On("Q415", "ci_mixture", "loc04_add_mixture", () =>
        {
            // The box's one slot takes the bandage after the mixture. The repair is not reported
            // until the bandage is in, so the mixture alone lights no glass.
            Slot.LeaveGear = true;
            Take("Q415_2");
            FirstAid.AddMixture();
            FirstAid.ChangeSlotName();
        });
        On("Q415_2", "ci_bandage", "loc04_add_bandage", () =>
        {
            FirstAid.AddBandage();
            Manager.StepDone(Loc04Manager.FirstAid);
        });
        // Either item may come first: the extinguisher alone leaves hookPlaced false, and the hook
        // then completes the pair and lights one glass.
        OnAllOf(
            "Q416",
            [
                new("ci_fire_ex", "loc04_add_fire_ex", () => FireStation.ShowEx()),
                new("ci_fire_hook", "loc04_add_fire_hook", () => FireStation.ShowHook()),
            ],
            isWhole: () => FireStation is { exPlaced: true, hookPlaced: true },
            whenWhole: () => Manager.StepDone(Loc04Manager.FireStation));
    }

    /// <summary>
    /// Solving a puzzle puts its object into the finished state and hides its pointer.
    /// </summary>
    void Puzzles()
    {
        OnPuzzle(Loc04MGManager.Lighthouse, () =>
        {
            Loc04Lighthouse.Instance.Open();
            Loc04Lighthouse.Instance.ShowMGPointer(false);
        });
        OnPuzzle(Loc04MGManager.Floor, () =>
        {
            // FixFloor also unlocks the booking window, which until then answers with a knock.
            Loc04Floor.Instance.FixFloor();
            Loc04Floor.Instance.ShowMGPointer(false);
        });
        OnPuzzle(Loc04MGManager.SignalPanel, () =>
        {
            SignalPanel.ShowTicketLight(true);
            SignalPanel.Rename();
            SignalPanel.ShowMGPointer(false);
            Take("Q418");
        });
        OnPuzzle(Loc04MGManager.Navigation, () =>
        {
            // DoneMG reports the navigation repair to the manager, which shows the panel's button
            // if the other three are already done.
            Loc04NavigationPanel.Instance.DoneMG();
            Loc04NavigationPanel.Instance.ShowMGPointer(false);
        });
        OnPuzzle(Loc04MGManager.Case, () =>
        {
            Loc04Case.Instance.Open();
            // Q409 and Q411 are readied nowhere else in this script; Q407 is also readied by Q418.
            foreach (var step in (string[])["Q409", "Q411", "Q407"])
                Journal.Instance.SetQuestInvStatus(step);
        });
    }

    /// <summary>Every lowering of the lever lights the sign again; the blades fall at the first.</summary>
    void LightTheSign(Placement placed)
    {
        // This handler receives the placement itself and so calls Complete on its own; any other
        // item leaves the step open.
        if (placed.Item != "mg_light_sign")
            return;
        try
        {
            Sign.ActivateLamps();
            // Repeated pulls are harmless here, because DropBlades returns at once when the blades
            // are gone or already collectable.
            Fan.DropBlades();
            Complete(placed);
        }
        catch (Exception failure)
        {
            // A failure is logged instead of reaching the lever's click, and Complete is skipped
            // if either call before it threw.
            Log.Error($"Q413: {failure.Message}\n{failure.StackTrace}");
        }
    }
}
