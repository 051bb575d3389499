/*
 * Carries a finished puzzle's result over into the location. Execute picks one method by the
 * puzzle's number, and that method updates the journal and the objects in the scene through their
 * shared instances. Those instances must exist by the time it is called.
 */
namespace Brambleworks.Game.MiniGames;

/// <summary>What each of location 2's puzzles does to the location, won or skipped.</summary>
static class MGImplementation
{
    public static void Execute(int index)
    {
        // A number without a case changes nothing here; that includes Computer, 5.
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
            case Loc02MGManager.Antenna:
                ExecuteL2MG4();
                break;
        }
    }

    static void ExecuteL2MG1()
    {
        Journal.Instance.SetQuestInvStatus("Q209");
        Loc02HouseDoor.Instance.OpenDoor();
    }

    /// <summary>
    /// The buckets move on from the scales to the pump: their own object is removed and the pump
    /// shows them instead.
    /// </summary>
    static void ExecuteL2MG2()
    {
        LocSmoothCamera2D.Instance.ChangeLocation(Areas.C);
        Journal.Instance.AddNewQuestByID("Q204");
        // The pointer is put away first, while its object has not yet been told to go.
        Loc02Buckets.Instance.ShowMGPointer(false);
        Loc02Buckets.Instance.DestroyGO();
        Loc02Pump.Instance.ShowBuckets(true);
    }

    /// <summary>
    /// Finishing the search is what brings out the key in the grass.
    /// </summary>
    static void ExecuteL2MG3()
    {
        Journal.Instance.SetQuestInvStatus("Q203");
        Loc02Grass.Instance.ShowMGPointer(false);
        Loc02Grass.Instance.ShowKey(true);
        Journal.Instance.AddNewQuestByID("Q203");
    }

    static void ExecuteL2MG4()
    {
        Loc02Antenna.Instance.ShowMGPointer(false);
        Loc02Antenna.Instance.DestroyGO();
    }
}
