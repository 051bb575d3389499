/*
 * Registers, from its constructor, what happens when an item is given to a step and when a puzzle
 * is solved. Steps registered with On take one item; those with OnAllOf have an action for each of
 * two items and a last action guarded by a condition. The actions change the scene through its
 * singletons and call Take to give later steps, while Readies lists a separate order between
 * steps. Several singletons keep progress in the location's record and redo the visible result in
 * their OnStart, so a change to what an action shows usually has a counterpart there.
 */
namespace Brambleworks.Game.Locations;

/// <summary>What each step of location 7 does, in the order of play.</summary>
public sealed class Loc07QuestImplementation : QuestScript
{
    /// <summary>The share of the whole game that the boiler's last step counts for, besides its own.</summary>
    const int FinalPercents = 10;

    public Loc07QuestImplementation()
    {
        // These calls only register delegates; the scene's objects are first looked up when a step
        // or puzzle runs its action.
        Windowsill();
        Counter();
        StoveShelf();
        Boiler();
        Puzzles();

        // This order isn't the one that Take follows: Q701 gives Q707 but readies Q706. A new step
        // has to be considered in both. Q715 and Q720 stand on no right-hand side here; the
        // KnifeRack and Levers puzzles set their inventory status through the journal.
        Readies("Q701", "Q706");
        Readies("Q703", "Q702");
        Readies("Q702", "Q705");
        Readies("Q704", "Q703");
        Readies("Q705", "Q706", "Q709");
        Readies("Q709", "Q707");
        Readies("Q707", "Q708");
        Readies("Q708", "Q711");
        Readies("Q711", "Q711_2");
        Readies("Q711_2", "Q712", "Q710");
        Readies("Q712", "Q713");
        Readies("Q713", "Q714");
        Readies("Q714", "Q716");
        Readies("Q715", "Q718");
        Readies("Q717", "Q717_2");
        Readies("Q718", "Q719", "Q717");
    }

    /// <summary>
    /// Properties rather than fields, so each use asks for the current singleton instead of holding
    /// one from an earlier scene.
    /// </summary>
    static Loc07BreadHouse House => Loc07BreadHouse.Instance;
    static Loc07CandyVase Vase => Loc07CandyVase.Instance;
    static Loc07Covers Covers => Loc07Covers.Instance;
    static Loc07Toster Toaster => Loc07Toster.Instance;
    static Loc07Spices Spices => Loc07Spices.Instance;
    static Loc07Catapult Catapult => Loc07Catapult.Instance;
    static Loc07Grinder Grinder => Loc07Grinder.Instance;
    static Loc07GarlicPressor Press => Loc07GarlicPressor.Instance;
    static Loc07IceCreamMachine IceCream => Loc07IceCreamMachine.Instance;
    static Loc07BoilingMachine Machine => Loc07BoilingMachine.Instance;

    /// <summary>The ladle, the reel, the gingerbread house and the candy vase.</summary>
    void Windowsill()
    {
        On("Q701", "ci_7_ladle_hand", "loc07_add_ladle_hand", () =>
        {
            Loc07Ladle.Instance.ShowLadle();
            Take("Q707");
        });
        On("Q702", "ci_7_candy", "loc07_add_candy", () =>
        {
            House.ChangeCandyColor();
            House.DestroySlot();
            Take("Q705");
        });
        On("Q703", "ci_7_folk", "loc07_add_folk", () =>
        {
            Vase.ShowFolk();
            Vase.DestroySlot();
            // The loader and pointer lead to the CandyJump puzzle; its handler in Puzzles takes
            // both away again and calls TakeCandy.
            Vase.ShowMGLoader(true);
            Vase.ShowMGPointer(true);
            Take("Q702");
        });
        // The opening step, named in Loc07Manager. It gives two steps at once, and Q703 gives Q702
        // too.
        On("Q704", "ci_7_scissors", "loc07_add_scissors", () =>
        {
            Loc07Coil.Instance.ShowThread(false);
            House.ShowRope();
            Take("Q702");
            Take("Q703");
        });
        // Loc07Camera's gate from area A to B waits for this step to be done.
        On("Q705", "ci_7_honey_bottle", "loc07_add_honey_bottle", () =>
        {
            House.PlayFlySound();
            House.MakeHole();
            Take("Q709");
        });
    }

    /// <summary>The sugar bowl, the toaster and the tower of lids that becomes a ladder.</summary>
    void Counter()
    {
        On("Q706", "ci_7_hammer", "loc07_add_hammer", () => Loc07SugarBowl.Instance.BreakGlass(true));
        OnPickUp("ci_7_hammer", () => AchievementManager.Instance.Award("aTutorial_20", "ACH_20"));
        On("Q709", "ci_7_toster_button", "loc07_add_toster_button", () =>
        {
            // Loc07Toster.OnStart repeats these four calls after a reload, with the motion
            // finished at once, so keep the two in agreement.
            Toaster.ShowButton(true);
            Toaster.ShowTosts();
            Toaster.AddCollectebleItem();
            Toaster.DestroySlot();
        });
        On("Q707", "ci_7_tost", "loc07_add_tost", () =>
        {
            Covers.ShowTosts(true);
            // The same place must now take the bone and the tube, so its slot is renamed for Q708.
            // Loc07Covers.OnStart restores the same name once Q707 is done.
            Loc07Slots.PassOn(Covers.Node, Loc07Covers.LadderSlot);
            Take("Q708");
        });
        // Either item may come first. With the bone alone, bonesAdded is true and tubeAdded false,
        // so the ladder waits; the tube then makes both true. Both flags are also recorded and set
        // again in Loc07Covers.OnStart, so after a reload the tube alone still completes the step.
        OnAllOf("Q708",
            [new("ci_7_bone", "loc07_add_bone", () => Covers.AddBones()), new("ci_7_tube", "loc07_add_tube", () => Covers.AddTube())],
            () => Covers is { bonesAdded: true, tubeAdded: true },
            () =>
            {
                Covers.ShowLadder();
                // The two items have set coversBones and coversTube by now, which is what
                // Loc07Camera.MayEnter asks for area C.
                LocSmoothCamera2D.Instance.ChangeLocation(Areas.C);
                Take("Q711");
                Take("Q712");
            });
    }

    /// <summary>The catapult, the spice mill, the pan, the mincer and the garlic press.</summary>
    void StoveShelf()
    {
        On("Q711", "ci_7_bung", "loc07_add_bung", () =>
        {
            Catapult.ShowBung();
            Catapult.RenameSlot();
            Take("Q711_2");
        });
        // Once this is done, the camera's gate from area C back to B is open.
        On("Q711_2", "ci_7_spoon", "loc07_add_spoon", () =>
        {
            Catapult.ShowSpoon();
            Catapult.AddTransitionListener();
        });
        OnAllOf("Q710",
            [
                new("ci_7_handler", "loc07_add_handler", () => Spices.AddHandler()),
                new("ci_7_gear", "loc07_add_gear", () =>
                {
                    Spices.AddGears();
                    Spices.MakeLittleMove();
                }),
            ],
            () => Spices is { gearsAdded: true, handlerAdded: true },
            () =>
            {
                Spices.RotateSpices();
                Spices.DestroySlot();
            });
        On("Q712", "ci_7_skimmer", "loc07_add_skimmer", () =>
        {
            Loc07Pan.Instance.ShowSkimmer(true);
            Take("Q713");
        });
        On("Q713", "ci_7_elastic", "loc07_add_elastic", () =>
        {
            Grinder.ShowRopeElastic(true);
            // One place on the grinder serves three steps in turn: its slot passes to Q714's name
            // here and to Q715's when the weight and shovel are in.
            Loc07Slots.PassOn(Grinder.Node, Loc07Grinder.PartsSlot);
            Take("Q714");
        });
        OnAllOf("Q714",
            [
                new("ci_7_weight", "loc07_add_weight", () => Grinder.AddWeights()),
                new("ci_7_shovel", "loc07_add_shovel", () => Grinder.ShowShovels(true)),
            ],
            () => Grinder is { weightAdded: true, shovelAdded: true },
            () =>
            {
                // Play goes through Q716 before Q715: the KnifeRack puzzle yields the knife, the
                // knife separates the garlic pressor, and that is Q715's item. Hence the puzzle's
                // pointer is shown here, together with the slot for the pressor.
                Take("Q715");
                Take("Q716");
                Press.ShowMGPointer(true);
                Grinder.ShowHandlerDown(true);
                Loc07Slots.PassOn(Grinder.Node, Loc07Grinder.PressSlot);
            });

        // The chute is a way from the press on: a hint may lead out of area D before the pasta is in.
        On("Q715", "ci_7_garlic_pressor", "loc07_add_garlic_pressor", () =>
        {
            // Q715 being done is what lets the camera enter area D and shows the chute there; the
            // gates between C and D wait for Q718.
            Grinder.UseGarlicPressor();
            Grinder.ShowPointer();
            Grinder.GoToD();
            Take("Q718");
            Take("Q719");
        });
        On("Q716", "ci_7_knife", "loc07_add_knife", () =>
        {
            Press.AddCIScriptToGarlicPressor();
            Press.SeparateGarlicPressor();
        });
    }

    /// <summary>The ice-cream machine, the feed pipe and the boiler itself, whose last step ends the game's last location.</summary>
    void Boiler()
    {
        On("Q717", "ci_7_sucker", "loc07_add_sucker", () =>
        {
            Take("Q717_2");
            // The ribbon goes to a different node: this retires the machine's own slot and shows
            // the half-lifted dome, which carries the slot for Q717_2.
            IceCream.RenameSlot();
        });
        On("Q717_2", "ci_7_ribbon", "loc07_add_ribbon", () => IceCream.ShowMGLoader(true));
        On("Q718", "ci_7_pasta", "loc07_add_pasta", () =>
        {
            Grinder.ShowPointer();
            Loc07Pasta.Instance.ShowPasta(true);
            Loc07Pasta.Instance.DestroySlot();
        });
        // The candle lights the fire by itself, while the alcohol alone changes nothing visible.
        // Only with both does the first slot give way to the second.
        OnAllOf("Q719",
            [
                new("ci_7_alcohol", "loc07_add_alcohol", () => Machine.AddAlcohol()),
                new("ci_7_candle", "loc07_add_candle", () =>
                {
                    Machine.AddCandle();
                    Machine.ShowFire(true);
                }),
            ],
            () => Machine is { alcoholAdded: true, candleAdded: true },
            () =>
            {
                Machine.ShowQ719Slot(false);
                Machine.ShowQ720Slot(true);
                Take("Q720");
            });
        // Loc07Camera.Finish also comes through here, giving the sugar and then the cup, so the
        // last action must not rely on the items having been held.
        OnAllOf("Q720",
            [
                new("ci_7_sugar", "loc07_add_sugar", () =>
                {
                    AchievementManager.Instance.UnlockAchievement("ACH_22");
                    Machine.AddSugar();
                }),
                new("ci_7_cup2", "loc07_add_cup2", () =>
                {
                    Machine.AddWater();
                    Machine.ShowWater(true);
                    Machine.ShowBerries(true);
                }),
            ],
            () => Machine is { sugarAdded: true, waterAdded: true },
            () =>
            {
                Machine.ShowHandler();
                Machine.ShowQ720Slot(false);
                Machine.ShowBottle();
                // AddPercents takes no amount, so the share is added in ten calls, percent 0 to 9.
                // The boiler's OnStart restores the picture without this loop, so a reload doesn't
                // count it again.
                for (var percent = 0; percent < FinalPercents; percent++)
                    ProfileManager.Instance.AddPercents();
                AchievementManager.Instance.UnlockAchievement("ACH_24");
                ((Loc07Camera)LocSmoothCamera2D.Instance).ShowCinemaFX();
            });
    }

    void Puzzles()
    {
        OnPuzzle(Loc07MGManager.CandyJump, () =>
        {
            Vase.DestroyMGLoader();
            Vase.ShowMGPointer(false);
            Vase.TakeCandy();
        });
        OnPuzzle(Loc07MGManager.CupsLock, () => Loc07Cups.Instance.OpenLid());
        // The knife goes straight into the inventory, ready for Q716.
        OnPuzzle(Loc07MGManager.KnifeRack, () =>
        {
            Journal.Instance.SetQuestInvStatus("Q715");
            Inventory.Instance.TakeCollectable("ci_7_knife");
            Press.ShowMGPointer(false);
        });
        OnPuzzle(Loc07MGManager.Levers, () =>
        {
            AchievementManager.Instance.UnlockAchievement("ACH_23");
            // Hides loader and pointer together before the dome opens;
            // Loc07IceCreamMachine.OnStart keeps the same order, as the ribbon's restore shows
            // them first.
            IceCream.ShowMGLoader(false);
            IceCream.OpenCover(true);
            Journal.Instance.SetQuestInvStatus("Q720");
        });
    }
}
