namespace Brambleworks.Game.Locations;

/// <summary>What each step of location 6 does, in the order of play.</summary>
public sealed class Loc06QuestImplementation : QuestScript
{
    const string BroomHead = "ci_6_brum_part", BroomStick = "ci_6_stick", Broom = "ci_brum";

    public Loc06QuestImplementation()
    {
        Vault();
        Water();
        Store();
        Puzzles();

        // The broom joins as soon as both of its parts are in the strip, also after a quit during the join.
        CombinePair([BroomHead, BroomStick], Broom, takesStep: "Q613", endsStep: "Q612");

        // Nothing sends the locked door's marker, and no object holds the barrel's step.
        DoneByObjects("Q616");
        On("Q601", "mg_door_locked");

        Readies("Q604", "Q602");
        Readies("Q602", "Q603");
        Readies("Q603", "Q606", "Q617");
        Readies("Q607", "Q609");
        Readies("Q608", "Q612");
        Readies("Q609", "Q609_2");
        Readies("Q610", "Q608");
        Readies("Q611", "Q610");
        Readies("Q613", "Q614", "Q615");
    }

    static Loc06River River => Loc06River.Instance;
    static Loc06Flower Flower => Loc06Flower.Instance;

    /// <summary>The vase, the safe and what the safe holds for the pump and the books; then the store's door.</summary>
    void Vault()
    {
        On("Q604", "ci_6_prop", "loc06_add_prop", () => Loc06Vase.Instance.AddProp());
        On("Q602", "ci_roll", "loc06_add_roll", () =>
        {
            Loc06Safe.Instance.AddRoll();
            Take("Q603");
        });
        On("Q603", "ci_6_number", "loc06_add_number", () =>
        {
            Loc06Safe.Instance.OpenSafe();
            AchievementManager.Instance.UnlockAchievement("ACH_18");
        });
        On("Q617", "ci_6_card", "loc06_add_card", () =>
        {
            Loc06Books.Instance.DestroySlot();
            Loc06Books.Instance.ShowMGLoader(true);
        });
        On("Q605", "ci_6_mounting_tool", "loc06_add_mounting_tool", () =>
        {
            Loc06BDoor.Instance.DestroyPlanks();
            Take("Q607");
        });
        On("Q607", "ci_6_key", "loc06_add_key", () =>
        {
            Loc06BDoor.Instance.DestroyLock();
            Loc06BDoor.Instance.AddTransition();
            AchievementManager.Instance.UnlockAchievement("ACH_21");
            Take("Q608");
            LocSmoothCamera2D.Instance.ChangeLocation(Areas.D);
        });
    }

    /// <summary>The pump, its valve and its bucket, and the flower pot that the water is for.</summary>
    void Water()
    {
        On("Q606", "ci_filter", "loc06_add_filter", () =>
        {
            River.ShowFilter(true);
            River.AddMGLoaderListener();
            Loc06Table.Instance.AddListener();
        });
        On("Q611", "ci_6_valve", "loc06_add_valve", () =>
        {
            River.ShowValve(true);
            River.ShowValveWater(true);
            River.ShowWaterBucket(true);
            River.RetireSlot();
        });
        On("Q609", "ci_6_bag", "loc06_add_bag", () =>
        {
            Flower.AddDirt();
            Flower.RenameSlotToQ609_2();
            Take("Q609_2");
        });
        On("Q609_2", "ci_6_seed", "loc06_add_seed", () =>
        {
            Flower.AddSeeds();
            Flower.RenameSlotToFlowerCup();
            Take("Q610");
        });
        On("Q610", "ci_6_water_bucket", "loc06_add_water_bucket", () => Flower.ShowFlowers(true));
    }

    /// <summary>The spiders, the web, and the bag and box that the mouse wants moved.</summary>
    void Store()
    {
        On("Q608", "ci_6_flowers", "loc06_add_flowers", () =>
        {
            Loc06Spider.Instance.ShowFlowers(true);
            Loc06Spider.Instance.HideSpiders();
            Take("Q612");
            AchievementManager.Instance.UnlockAchievement("ACH_17");
        });
        On("Q613", "ci_brum", "loc06_add_brum", () =>
        {
            Loc06Webs.Instance.HideWeb();
            Take("Q614");
            Take("Q615");
        });
        On("Q614", "mg_6_bag", () => Sound.Play("loc06_move_bag"), afterwards: () => Loc06Stuff.Instance.Check());
        On("Q615", "mg_6_box", () => Sound.Play("loc06_move_box"), afterwards: () => Loc06Stuff.Instance.Check());
    }

    void Puzzles()
    {
        OnPuzzle(Loc06MGManager.WaterMeasures, () =>
        {
            River.RenameSlot();
            River.ShowPumpWater(true);
            Take("Q611");
        });
        OnPuzzle(Loc06MGManager.TileBoard, () =>
        {
            Loc06Table.Instance.DeactivateButton();
            Loc06Table.Instance.ShowValve(true);
            Journal.Instance.SetQuestInvStatus("Q611");
        });
        OnPuzzle(Loc06MGManager.CardIndex, () =>
        {
            Loc06Books.Instance.ShowKey(true);
            Loc06Books.Instance.ShowMGLoader(false);
            Journal.Instance.SetQuestInvStatus("Q607");
        });
    }
}
