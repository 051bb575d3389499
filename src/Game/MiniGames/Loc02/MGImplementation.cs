namespace Brambleworks.Game.MiniGames;

/// <summary>What each of location 2's puzzles does to the location, won or skipped.</summary>
static class MGImplementation
{
    public static void Execute(int index)
    {
        switch (index)
        {
            case Loc02MGManager.DoorLock:
                ExecuteL2MG1();
                break;
            case Loc02MGManager.Buckets:
                ExecuteL2MG2();
                break;
            case Loc02MGManager.Grass:
                ExecuteL2MG3();
                break;
        }
    }

    static void ExecuteL2MG1()
    {
        Journal.Instance.SetQuestInvStatus("Q209");
    }

    static void ExecuteL2MG2()
    {
        LocSmoothCamera2D.Instance.ChangeLocation(Areas.C);
        Journal.Instance.AddNewQuestByID("Q204");
    }

    static void ExecuteL2MG3()
    {
        Journal.Instance.SetQuestInvStatus("Q203");
        Journal.Instance.AddNewQuestByID("Q203");
    }
}
