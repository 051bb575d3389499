/*
 * Ties the steps and puzzles of location 3 to their effects. The constructor only registers: the
 * handlers run later, when an item is used or a puzzle is solved, and act on the scene's
 * singletons, the journal and Loc03Manager. Take hands out a following step from within a handler,
 * while the Readies table lists which steps each one makes ready. A change in the order of play
 * usually touches both.
 */
namespace Brambleworks.Game.Locations;

/// <summary>What each step of location 3 does, in the order of play.</summary>
public sealed class Loc03QuestImplementation : QuestScript
{
    public Loc03QuestImplementation()
    {
        Crossing();
        Workshop();
        Repairs();
        Puzzles();

        // The ids don't follow the order of play: the crossing runs Q301, Q302, Q304, Q303, Q313
        // and then Q305, where the way fans out into three steps.
        Readies("Q301", "Q302");
        Readies("Q302", "Q304");
        Readies("Q303", "Q313");
        Readies("Q304", "Q303");
        Readies("Q305", "Q308", "Q312", "Q311");
        Readies("Q307", "Q315");
        Readies("Q310", "Q314");
        Readies("Q312", "Q306", "Q307", "Q310", "Q309");
        Readies("Q313", "Q305");
    }

    /// <summary>
    /// These look the object up at each use, so the handlers find whichever instance exists when
    /// they run, and the constructor needs none.
    /// </summary>
    static L3TrafficLights Lights => L3TrafficLights.Instance;
    static L3LiftingMachine Lift => L3LiftingMachine.Instance;
    static L3Barometr Barometer => L3Barometr.Instance;
    static Loc03Capsule Capsule => Loc03Capsule.Instance;

    /// <summary>The traffic lights, the lifting machine and the bridge, on the way to the house door.</summary>
    void Crossing()
    {
        On("Q301", "ci_cleat", "loc03_add_cleat", () =>
        {
            Take("Q302");
            Lights.FixWire();
            Loc03Bug.Instance.Move();
        });
        // The lamps may come in either order. With green first, greenl is true but redl is not, so
        // the step stays open; red then makes it whole, the lights are mended and Q304 is taken.
        OnAllOf(
            "Q302",
            [
                new("ci_lamp_red", "loc03_add_red_lamp", () => Lights.ShowRedLamp(true)),
                new("ci_lamp_green", "loc03_add_green_lamp", () => Lights.ShowGreenLamp(true)),
            ],
            isWhole: () => Lights is { redl: true, greenl: true },
            whenWhole: () =>
            {
                Lights.FixLights();
                Take("Q304");
            });
        OnAllOf(
            "Q304",
            [
                new("ci_metal_wheel", "loc03_add_metal_wheel", () => Lift.AddWheels(true)),
                new("ci_belt", "loc03_add_belt", () => Lift.AddRope(true)),
            ],
            isWhole: () => Lift is { wheelsAdded: true, ropeAdded: true },
            whenWhole: () =>
            {
                // Activate turns the winch and also raises the barrier, through L3Blockpost.
                Lift.Activate();
                Take("Q303");
            });
        On("Q303", "ci_plank", "loc03_add_plank", () =>
        {
            L3Bridge.Instance.AddPlank();
            Take("Q313");
        });
        On("Q313", "ci_bridge_nail", "loc03_add_bridge_nail", () =>
        {
            Take("Q305");
            L3Bridge.Instance.AddNail();
            Loc03HouseDoor.Instance.HideMGPointer(false);
        });
    }

    /// <summary>The house door's code, the small cupboard and the test capsule.</summary>
    void Workshop()
    {
        // No item is behind "mg_door": the door puzzle's handler reports it to the journal under
        // that name, and this step answers by taking Q306.
        On("Q305", "mg_door", () => Take("Q306"));
        On("Q312", "ci_spiral_key", "loc03_lock_open", () => Loc03Manager.Instance.SetCupboardDoorStatus());
        On("Q307", "ci_map", "loc03_add_map", () => Loc03Map.Instance.Hide());
        On("Q306", "ci_plastic", "loc03_add_plastic", () =>
        {
            Slot.LeaveGear = true;
            Capsule.AddPlastic();
            Capsule.capsuleDoor.Ensure<CursorGearChanger>();
            Take("Q315");
        });
        // The capsule goes plastic, glue, board, helmet. Its puzzle listener is added only here,
        // so the board follows the glue.
        On("Q315", "ci_glue", "loc03_add_glue", () =>
        {
            Capsule.AddGlue();
            Capsule.capsuleDoor.Ensure<CursorGearChanger>();
            Capsule.AddMGMouseListener();
            Capsule.HideMGPointer(false);
        });
    }

    /// <summary>Three of the four repairs that the computer waits for; the control panel is a puzzle's.</summary>
    void Repairs()
    {
        // Q308 is taken when the capsule's board is solved, so the test starts with the capsule
        // already open.
        On("Q308", "ci_helmet", "loc03_add_helmet", () =>
        {
            L3Costume.Instance.AddHelmet(true);
            Capsule.StartTest();
            Loc03Manager.Instance.SetCostumeStatus();
        });
        On("Q309", "ci_fuel", "loc03_add_fuel", () =>
        {
            Loc03Manager.Instance.SetEngineStatus();
            Loc03Engine.Instance.Scale();
        });
        On("Q310", "ci_hammer", "loc02_clock_destroyed", () =>
        {
            L3Clock.Instance.Broke();
            // The weather step takes Q314 as well, so the arrow's step is handed out whichever of
            // the two is played first.
            Take("Q314");
        });

        // The barometer takes its two parts in either order; each counts for its own step.
        On("Q311", "ci_weather", "loc03_add_weather", () =>
        {
            Take("Q314");
            Barometer.AddWeather();
            Barometer.Activate();
        });
        // Activate follows each part, so its first call finds only one of them fitted.
        On("Q314", "ci_barometer_arrow", FitArrow);
    }

    void Puzzles()
    {
        OnPuzzle(Loc03MGManager.DoorCode, () =>
        {
            Loc03HouseDoor.Instance.HideMGPointer(true);
            Loc03HouseDoor.Instance.ChangeButtonListeners();
            // This closes the loop for Q305: the journal gets the step and "mg_door", which leads
            // to the action registered in Workshop.
            Journal.Instance.ActionQuest("Q305", "mg_door", "");
        });
        OnPuzzle(Loc03MGManager.CabinJigsaw, () => Loc03Cabin.Instance.Hide());
        OnPuzzle(Loc03MGManager.CapsuleBoard, () =>
        {
            Capsule.OpenAfterTheBoard();
            Take("Q308");
        });
        OnPuzzle(Loc03MGManager.WeatherStation, () => Loc03WeatherStation.Instance.Hide());
        // Gives the fourth repair; if it comes last, Loc03Manager starts the ending on its next
        // check.
        OnPuzzle(Loc03MGManager.ControlPanel, () =>
        {
            Loc03ControlPanel.Instance.Hide();
            Loc03Manager.Instance.SetControlPanelStatus();
        });
    }

    static void FitArrow()
    {
        Barometer.AddArrow();
        Barometer.Activate();
    }
}
