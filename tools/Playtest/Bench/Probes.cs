/*
 * Carries out one measurement, chosen by the command line, and prints its readings. Readings.Take
 * launches the process, reads those lines and treats an exit code other than 0 as a failure. The
 * floor and idle probes open windows of their own. The others go through InWindow, which sets up a
 * robot and a venue, reports the first frame, runs the given measurement and reports the peak
 * memory last.
 */
using System.Diagnostics;

namespace Brambleworks.Playtest;

/// <summary>The measurements that need a process to themselves.</summary>
static class Probes
{
    public const string Verb = "bench-probe", Floor = "floor", Load = "load", Trips = "trips", Play = "play", Idle = "idle";

    /// <summary>The floor at the frame rate of the game, for its processor time.</summary>
    public const string Paced = "paced";

    /// <summary>
    /// The second counts from one: growth is measured from the end of trip 2 to that of trip 20, so
    /// what the first visits load for good is left out.
    /// </summary>
    const int TripCount = 20, FirstCountedTrip = 2;

    public static int Run(string[] probe)
    {
        switch (probe)
        {
            // "floor" alone leaves an empty rest and runs unpaced; "floor paced" runs paced.
            case [Floor, .. var how]:
                using (var floor = new FloorWindow(paced: how is [Paced]))
                    floor.Run();
                return 0;
            case [Idle, var folder, var location, var area]:
                new IdleInPlayersWindow(folder, location, area).Run();
                return 0;
            case [Load, var folder]:
                return InWindow(folder, TimeLoad);
            case [Trips, var folder]:
                return InWindow(folder, MakeTrips);
            case [Play, var folder]:
                // The locations are played in turn by one robot in one process, so the peak memory
                // covers them all.
                return InWindow(folder, (robot, venue) =>
                {
                    foreach (var walkthrough in Walkthrough.All)
                        new TimedPlay(robot, venue, walkthrough).Run();
                });
            // An unknown name or a wrong number of arguments ends here, and the launching side
            // throws.
            default:
                return 1;
        }
    }

    static int InWindow(string dataFolder, Action<Robot, WindowVenue> measure)
    {
        // Declared before the robot, so it is disposed after it.
        using var venue = new WindowVenue(loadsInRealTime: true) { DrawsEvery = int.MaxValue };
        using var robot = new Robot(new() { Venue = venue, DataFolder = dataFolder });
        robot.Frames();
        venue.Show(robot.World);
        // Take notes the time when this line arrives, so it must directly follow the first frame
        // shown.
        Readings.SendFirstFrame();
        measure(robot, venue);
        Readings.SendPeakMemory();
        return 0;
    }

    static void TimeLoad(Robot robot, WindowVenue venue)
    {
        // The watch is never stopped, so both readings count from the same moment and the
        // background one includes the load. The scene is sent as the place because Benchmark uses
        // it to choose the folder for the trips.
        var load = Enter(robot, venue);
        Readings.Send(Readings.LoadMs, load.Elapsed.TotalMilliseconds, robot.Scene);
        venue.ShowUntilLoaded(robot.World);
        Readings.Send(Readings.BackgroundLoadMs, load.Elapsed.TotalMilliseconds);
    }

    /// <summary>Goes from the menu to the location's first drawn frame.</summary>
    /// <returns>A watch that has run since the frame that built the location.</returns>
    static Stopwatch Enter(Robot robot, WindowVenue venue)
    {
        robot.WaitForScene(SceneNames.MainMenu);
        venue.Show(robot.World);
        // The destination comes from the folder's profile, and is read before the menu is played
        // through.
        var (location, load) = (ProfileManager.Instance.GetScene(), new Stopwatch());
        // While the old scene stands, every step restarts the watch. The last restart is at the
        // start of the step that brings the new scene, so the time includes building it but not
        // the menu.
        robot.Stepping += RestartUntilBuilt;
        Menus.PlayUntil(robot, () => robot.Scene == location);
        // Taken off again, or later trips would pile up handlers on the same robot.
        robot.Stepping -= RestartUntilBuilt;
        venue.Show(robot.World);
        return load;

        void RestartUntilBuilt()
        {
            if (robot.Scene != location)
                load.Restart();
        }
    }

    static void MakeTrips(Robot robot, WindowVenue venue)
    {
        var resident = new List<long>();
        while (resident.Count < TripCount)
        {
            Enter(robot, venue);
            robot.Wait(2);
            venue.Show(robot.World);
            Menus.LeaveLocation(robot);
            robot.WaitForScene(SceneNames.MainMenu);
            venue.ShowUntilLoaded(robot.World);
            // Read back at the menu with loading done, so that the trips are compared in the same
            // state.
            resident.Add(Environment.WorkingSet);
        }
        Readings.Send(Readings.GrowthMb, Readings.Megabytes(resident[^1] - resident[FirstCountedTrip - 1]));
    }
}
