namespace Brambleworks.Game.Locations;

/// <summary>The teacup in which a seed and a bottle of water make a flower.</summary>
public sealed class Loc02Pot : SceneSingleton<Loc02Pot>
{
    public required Node pot, flower;

    public static bool seed => Progress.Loc02.potSeed;
    public static bool bottle => Progress.Loc02.potBottle;

    public void AddSeed()
    {
        Progress.Loc02.potSeed = true;
        Journal.Instance.AddNewQuestByID("Q206b");
        RenameSlot();
    }

    public void AddBottle() => Progress.Loc02.potBottle = true;

    public void ShowFlower()
    {
        flower.Active = true;
        Node.Animate().SetBool("ShowFlower", true);
    }

    public void Shake(bool value) => Node.Animate().SetBool("Shake", value);

    protected override void OnStart()
    {
        if (seed)
            RenameSlot();
        if (Progress.Loc02.Q206cDone)
            ShowFlower();
        Node.Animate().Finish();
    }

    /// <summary>Under the new name the giver would hand out the last step before the water is found.</summary>
    void RenameSlot()
    {
        pot.Remove<QuestGiver>();
        pot.Name += "_Finished";
    }
}
