/*
 * Ties the quest steps of location 5 to what they change in the scene. The constructor only
 * registers: On pairs a step and its item with an action, OnPuzzle does so for a solved puzzle,
 * and Readies links a step to those that follow it. The actions run later, when they call the
 * scene's singletons, start further steps with Take and move the camera. The lift is the one place
 * where two steps meet, in ActivateLift.
 */
namespace Brambleworks.Game.Locations;

/// <summary>What each step of location 5 does, in the order of play.</summary>
public sealed class Loc05QuestImplementation : QuestScript
{
    public Loc05QuestImplementation()
    {
        Gate();
        Midway();
        Theatre();
        Puzzles();

        // The first name is the step that leads on, the rest are those it leads to. Q501, Q507 and
        // Q514 are not among the targets: the puzzles and ActivateLift set their status directly.
        Readies("Q501", "Q505", "Q508");
        Readies("Q505", "Q505_2");
        Readies("Q505_2", "Q506");
        Readies("Q509", "Q504");
        Readies("Q510", "Q511");
        Readies("Q514", "Q513");
    }

    /// <summary>
    /// These look up the instance at each use. Only the registered actions read them, so the
    /// constructor does not need the scene's objects to exist yet.
    /// </summary>
    static Loc05Lift Lift => Loc05Lift.Instance;
    static Loc05Bandit Bandit => Loc05Bandit.Instance;
    static Loc05FortuneTeller FortuneTeller => Loc05FortuneTeller.Instance;
    static Loc05EnergyContainers Energy => Loc05EnergyContainers.Instance;

    /// <summary>The picture, the sphinx and the gate to the midway.</summary>
    void Gate()
    {
        On("Q502", "ci_worm", "loc05_add_worm", () =>
        {
            Loc05Picture.Instance.GoUp();
            Loc05Picture.Instance.ShowWorm();
            Take("Q503");
        });
        // Nothing is taken here, because the gems lead to a puzzle: Q503 makes the sphinx's jigsaw
        // due, and solving that brings out the key for Q501.
        On("Q503", "ci_gem", "loc05_add_gem", () => Loc05Sphinx.Instance.ShowGems());
        // Two lines of play start here, the lift's block with Q504 and the toy's hand with Q508.
        // The camera goes to the midway at once; EnableDoor makes the gate clickable for later
        // trips.
        On("Q501", "ci_5_key", "loc05_add_key", () =>
        {
            Take("Q504");
            Take("Q508");
            LocSmoothCamera2D.Instance.ChangeLocation(Areas.B);
            Loc05AreaADoor.Instance.EnableDoor();
        });
    }

    /// <summary>The toy, the fortune teller, the slot machine and the lift that they lead to.</summary>
    void Midway()
    {
        On("Q508", "ci_toy_hand", "loc05_add_toy_hand", () =>
        {
            Loc05Toy.Instance.DeleteSlot();
            Loc05Toy.Instance.ShowHand(true);
        });
        On("Q507", "ci_magic_ball", "loc05_add_magic_ball", () =>
        {
            FortuneTeller.DestroyQ507Slot();
            FortuneTeller.HideSmoke(true);
            Take("Q509");
        });
        // The coin takes no new step, since Q504 has been running from the time the gate was
        // opened; the Readies link from Q509 is what moves it on.
        On("Q509", "ci_5_coin", "loc05_add_coin", () =>
        {
            FortuneTeller.DestroyQ509Slot();
            FortuneTeller.HideBlock();
        });
        // The bandit has one slot for two steps: renamed here, it takes the lever of Q505_2 next,
        // and only that step deletes it.
        On("Q505", "ci_seven", "loc05_add_seven", () =>
        {
            Bandit.PlaceSevens(true);
            Bandit.RenameSlot();
            Take("Q505_2");
        });
        On("Q505_2", "ci_5_lever", "loc05_add_lever", () =>
        {
            Bandit.PlaceLever(true);
            Bandit.ShowLever(true);
            Bandit.DeleteSlot();
            Bandit.EnableSeven();
            Bandit.LowerLever();
            AchievementManager.Instance.UnlockAchievement("ACH_15");
            Take("Q506");
        });
        // The block and the card can come in either order, so both steps run ActivateLift. It is
        // passed as afterwards, apart from the action, because it reads the Done flags of both
        // steps.
        On("Q504", "ci_block", () =>
        {
            Sound.Play("loc05_add_block");
            Lift.ShowBlock(true);
        }, afterwards: ActivateLift);
        On("Q506", "ci_5_card", () =>
        {
            Sound.Play("loc05_add_card");
            Lift.ShowCard(true);
        }, afterwards: ActivateLift);
    }

    /// <summary>The gallery's music stand, and the theatre's three sources of energy for the robot girl.</summary>
    void Theatre()
    {
        On("Q514", "ci_note", "loc05_add_note", () =>
        {
            Loc05TinyDancer.Instance.AddListener();
            Loc05Notes.Instance.ShowNotes(true);
        });
        // The robot's slot is renamed for the same reason as the bandit's: after the hand it takes
        // the tiny dancer of Q513.
        On("Q512", "ci_robot_hand", "loc05_add_robot_hand", () =>
        {
            Loc05RobotMan.Instance.ShowHand(true);
            Loc05RobotMan.Instance.RenameRobot();
            Take("Q513");
        });
        // The dancer, the bug and the lamps each report to the energy containers under their own
        // name, so the three can be finished in any order.
        On("Q513", "ci_tiny_dancer", "loc05_tiny_dancer", () =>
        {
            Loc05RobotMan.Instance.ShowTinyDancer(true);
            Energy.StepDone(Loc05EnergyContainers.TinyDancer);
        });
        On("Q515", "ci_5_rope", "loc05_add_rope", () =>
        {
            Energy.StepDone(Loc05EnergyContainers.Bug);
            Loc05Bug.Instance.ShowBug();
        });
        On("Q516", "ci_5_lamp", "loc05_add_lamp", () =>
        {
            Loc05Lamps.Instance.ShowLamps(true);
            Energy.StepDone(Loc05EnergyContainers.Lamps);
        });
        // The lever has no action of its own here; the Readies link to Q511 is all that this class
        // adds to it.
        On("Q510", "mg_5_lever");
        // FinishLocation ignores a second call while the ending runs. If the game is left during
        // it, the manager's Restore starts it again from Q511Done.
        On("Q511", "ci_heart", "loc05_add_heart", () =>
        {
            AchievementManager.Instance.UnlockAchievement("ACH_16");
            Loc05RobotGirl.Instance.ShowHeart();
            Loc05Manager.Instance.FinishLocation();
        });
    }

    void Puzzles()
    {
        // A solved puzzle is not a step, so Readies has no entry for it, and the status of the
        // step it leads to is set by hand.
        OnPuzzle(Loc05MGManager.SphinxJigsaw, () =>
        {
            Loc05Sphinx.Instance.ShowKey();
            Journal.Instance.SetQuestInvStatus("Q501");
        });
        OnPuzzle(Loc05MGManager.RingTower, () =>
        {
            Loc05Toy.Instance.DeleteMG();
            Journal.Instance.SetQuestInvStatus("Q507");
            Take("Q507");
        });
        OnPuzzle(Loc05MGManager.Jukebox, () =>
        {
            Journal.Instance.SetQuestInvStatus("Q511");
            Take("Q511");
            Loc05Jukebox.Instance.DeleteMG();
        });
        // The lambda matters: passing Energy.DeleteMG directly would look up the instance while
        // the constructor runs, not when the puzzle is solved.
        OnPuzzle(Loc05MGManager.EnergyButtons, () => Energy.DeleteMG());
        // False lifts the jar and shows the dancer in its place, ready to be taken for Q513.
        OnPuzzle(Loc05MGManager.DancerLock, () => Loc05TinyDancer.Instance.ShowCapsule(false));
    }

    /// <summary>With both of its things in, the lift runs, and takes the player up to the gallery.</summary>
    static void ActivateLift()
    {
        // Whichever thing comes first stops here. With the block in and no card, Q506Done is still
        // false and nothing happens; the card then passes the test and starts the lift.
        if (Progress.Loc05 is not { Q504Done: true, Q506Done: true })
            return;
        Lift.ShowGreenButton(true);
        Lift.ShowRedButton(true);
        Lift.CreateTransitionToC();
        Take("Q514");
        Journal.Instance.SetQuestInvStatus("Q514");
        // The camera lets the player into the gallery on the same two flags, so this move has to
        // stay behind the test above.
        LocSmoothCamera2D.Instance.ChangeLocation(Areas.C);
        // A camera move to the gallery sends the car up by itself; this call makes sure of it even
        // if the camera was already there or did not go.
        Lift.MoveLift(true);
    }
}
