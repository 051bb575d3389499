/*
 * Builds the script of location 2 in its constructor: which item each step takes, what then
 * happens in the scene, and which steps it readies. The group methods only register callbacks,
 * which run later and reach the scene's objects through their Instance properties. Many callbacks
 * change the scene and take a next step, while the scene objects rebuild their stages from
 * Progress in their own OnStart. A change to a step's effect may therefore need its match there.
 */
namespace Brambleworks.Game.Locations;

/// <summary>What each step of location 2 does, in the order of play.</summary>
public sealed class Loc02QuestImplementation : QuestScript
{
    const int WaterPieces = 8;

    /// <summary>
    /// All three steps accept the same seed and bottle, and Bloom closes them together.
    /// </summary>
    static readonly string[] PotSteps = ["Q206", "Q206b", "Q206c"];

    public Loc02QuestImplementation()
    {
        GateAndFly();
        WayToTheCellar();
        Railway();
        WayToTheValve();
        WayToThePart();
        Puzzles();
        PickUps();

        // These lines go by step number, not by the order of play. From Q213, for example, the
        // chain runs Q208, Q216, Q216_2, Q215, Q217 and Q206, while Q201_2 branches into three
        // steps at once.
        Readies("Q201", "Q201_2");
        Readies("Q201_2", "Q202", "Q207", "Q210");
        Readies("Q202", "Q202_2");
        Readies("Q203", "Q213");
        Readies("Q204", "Q204_2");
        Readies("Q206c", "Q205");
        Readies("Q208", "Q216");
        Readies("Q209", "Q214");
        Readies("Q213", "Q208");
        Readies("Q215", "Q217");
        Readies("Q216", "Q216_2");
        Readies("Q216_2", "Q215");
        Readies("Q217", "Q206");
    }

    /// <summary>
    /// Read anew at each use, so a callback gets the oven of the moment and the constructor needs
    /// no scene.
    /// </summary>
    static Loc02Oven Oven => Loc02Oven.Instance;
    static Loc02Poles Poles => Loc02Poles.Instance;

    /// <summary>The slot that was just used is the next step's too.</summary>
    static void GoOnWith(string step)
    {
        Slot.LeaveGear = true;
        Take(step);
    }

    void GateAndFly()
    {
        On("Q201", "ci_loop", afterwards: () =>
        {
            Loc02AreaADoor.Instance.AddLoops();
            Take("Q201_2");
        });
        On("Q201_2", "ci_bolt", afterwards: () =>
        {
            LocSmoothCamera2D.Instance.ChangeLocation(Areas.B);
            Loc02AreaADoor.Instance.OpenDoor();
            Take("Q207");
        });
        On("Q202", "ci_gear", afterwards: () =>
        {
            Sound.Play("loc02_add_gear");
            // The gear and the spring go into one slot, so it is kept here and then renamed for
            // Q202_2.
            GoOnWith("Q202_2");
            Loc02Fly.Instance.FixPartly();
            Loc02Fly.Instance.RenameSlot();
        });
        On("Q202_2", "ci_spring", "loc02_add_spring", () =>
        {
            Take("Q203");
            Loc02Fly.Instance.FixFly();
        });
    }

    /// <summary>
    /// Puzzles join these steps. The bucket opens the weighing puzzle, which takes Q204; piston and
    /// hose then water the grass, whose puzzle takes Q203 and shows the key for the cellar.
    /// </summary>
    void WayToTheCellar()
    {
        On("Q207", "ci_bucket", "loc02_add_bucket", () => Loc02Buckets.Instance.ActivateMG());
        On("Q204", "ci_piston", "loc02_add_piston", () =>
        {
            GoOnWith("Q204_2");
            Loc02Pump.Instance.AddPiston();
        });
        On("Q204_2", "ci_hose", "loc02_add_hose", () =>
        {
            // The hose has to be on view first, as the sequence pumps through it and destroys the
            // bucket's hose after 2 seconds.
            Loc02Pump.Instance.AddHose();
            Loc02Pump.Instance.LoadAnimatedSequence();
        });
        On("Q203", "ci_key", "loc02_add_key", () => Loc02CellarDoor.Instance.OpenCellarLock());
    }

    void Railway()
    {
        On("Q210", "ci_rail", "loc02_add_rail", () =>
        {
            Loc02Rails.Instance.ShowFixedRails();
            Take("Q211");
        });
        On("Q211", "ci_wheel", "loc02_add_wheel", () =>
        {
            L2Control.Instance.Show();
            Take("Q213");
        });
        On("Q213", "ci_button", "loc02_add_button", () =>
        {
            Take("Q208");
            L2Control.Instance.Fix();
            L2Control.Instance.MoveControlUp();
            L2Locomotive.Instance.Show();
        });
    }

    void WayToTheValve()
    {
        On("Q208", "ci_clock", "loc02_add_clock", () =>
        {
            Loc02ToyBox.Instance.ShakeBox();
            Oven.AddClock();
            Oven.ShowOvenSmoke();
            Oven.RenameSlot(1);
            GoOnWith("Q217");
        });
        On("Q216", "ci_cloth", "loc02_add_cloth", () =>
        {
            Poles.RenameSlot();
            Poles.ShowCloth(true);
            // ShowSlot also clears away the quest giver lying over the slot, once Q216 has been
            // taken.
            Poles.ShowSlot(true);
            Poles.MoveDown();
            GoOnWith("Q216_2");
        });
        On("Q216_2", "ci_pin", "loc02_add_pin", () =>
        {
            Poles.MoveLower();
            Poles.ShowPins(true);
            Poles.ShowSlot(false);
            Poles.ShowKey();
            Inventory.Instance.ChangeHintImage("ci_box_key", "h_2_box");
        });
        On("Q215", "ci_box_key", "loc02_add_box_key", () =>
        {
            Loc02ToyBox.Instance.OpenBox();
            // ShowSlot also checks Q216_2Done, so the slot stays hidden when that step is done,
            // even with true passed.
            Poles.ShowSlot(true);
            InventoryListManager.Instance.SetItemHintImage("ci_valve", "h_2_oven");
        });
        On("Q217", "ci_valve", "loc02_add_valve", () =>
        {
            Loc02Pot.Instance.Shake(true);
            Oven.AddValve();
            Oven.ShowOvenSmoke();
            Oven.RenameSlot(2);
            GoOnWith("Q209");
        });
    }

    void WayToThePart()
    {
        Fitting[] gardening =
        [
            new("ci_seed", "loc02_add_seed", () => Loc02Pot.Instance.AddSeed()),
            new("ci_bottle_full", "loc02_add_full_bottle", () => Loc02Pot.Instance.AddBottle()),
        ];
        // The two fittings may come in either order: the seed alone leaves isWhole false, and the
        // bottle then makes it true and runs Bloom. Each pot step gets the same handler, so it
        // does not matter which one is current.
        foreach (var step in PotSteps)
            OnAllOf(step, gardening, isWhole: () => Loc02Pot.seed && Loc02Pot.bottle, whenWhole: Bloom);
        On("Q205", "ci_flower", "loc02_add_flower", () =>
        {
            Loc02HouseDoor.Instance.ShowMGPointer();
            Loc02Antenna.Instance.ShowMGPointer(true);
        });
        // The oven needs the catalyst and both bulbs, and the callback waits until IsFuelled
        // holds. GiveQuest adds Q214 to the journal itself, so no Take is needed here.
        OnAllOf(
            "Q209",
            [
                new("ci_catalyst", "loc02_add_catalyst", () => Oven.AddCatalyst()),
                new("ci_bulb_yellow", "loc02_add_yellow_bulb", () => Oven.AddYellowBulb()),
                new("ci_bulb_green", "loc02_add_green_bulb", () => Oven.AddGreenBulb()),
            ],
            isWhole: () => Loc02Oven.IsFuelled,
            whenWhole: () =>
            {
                Loc02Spider.Instance.GiveQuest();
                Loc02Spider.Instance.ActivateSlot(true);
                Oven.ShowOilBottle();
            });
        On("Q214", "ci_oil_bottle", "loc02_add_oil_bottle", () =>
        {
            // This puts the oil bottle on view, so it must come before FlyAway sends the fly to
            // fetch it.
            Loc02Spider.Instance.DropMachinePart();
            Loc02Spider.Instance.ActivateSlot(false);
            Loc02Fly.Instance.FlyAway();
            Loc02Computer.Instance.EnableButton();
        });
    }

    void Puzzles()
    {
        OnPuzzle(Loc02MGManager.DoorLock, () =>
        {
            Journal.Instance.SetQuestInvStatus("Q209");
            Loc02HouseDoor.Instance.OpenDoor();
        });
        // The buckets pass from the scales to the pump: the scales are destroyed and the pump
        // shows its own pair.
        OnPuzzle(Loc02MGManager.Buckets, () =>
        {
            LocSmoothCamera2D.Instance.ChangeLocation(Areas.C);
            Take("Q204");
            Loc02Buckets.Instance.ShowMGPointer(false);
            Loc02Buckets.Instance.DestroyGO();
            Loc02Pump.Instance.ShowBuckets(true);
        });
        OnPuzzle(Loc02MGManager.Grass, () =>
        {
            Journal.Instance.SetQuestInvStatus("Q203");
            Loc02Grass.Instance.ShowMGPointer(false);
            Loc02Grass.Instance.ShowKey(true);
            Take("Q203");
        });
        OnPuzzle(Loc02MGManager.Antenna, () =>
        {
            Loc02Antenna.Instance.ShowMGPointer(false);
            Loc02Antenna.Instance.DestroyGO();
        });
    }

    /// <summary>The drops and the bottle fill the bottle, which is whole once all the drops are in.</summary>
    void PickUps()
    {
        // Each drop and the bottle add one to the same counter, so one bottle and seven drops make
        // the 8 of WaterPieces. The counter lives in Progress, and the order of picking up does
        // not matter.
        OnPickUp("ci_drop", () => Progress.Loc02.Q206Counter++);
        OnPickUp("ci_bottle", () => Progress.Loc02.Q206Counter++);
        Combine(new(["ci_drop", "ci_bottle"], () => Progress.Loc02.Q206Counter >= WaterPieces, "ci_bottle_full", TakesStep: "Q206c"));
    }

    void Bloom()
    {
        Inventory.Instance.RemoveItem("mg_pot");
        Take("Q205");
        // The last piece went in under just one of the three steps, so all are marked done and
        // none stays open in the journal.
        Array.ForEach(PotSteps, Journal.Instance.SetQuestDoneByID);
        Loc02Pot.Instance.ShowFlower();
    }
}
