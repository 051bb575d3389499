namespace Brambleworks.Game.MiniGames;

/// <summary>The mirror's three disks, which are solved at any angle that they share.</summary>
public sealed class L1MG2ButtonController : Component
{
    public required L1MG2Manager mg02Manager;

    /// <summary>By the colour of their buttons.</summary>
    public required IReadOnlyDictionary<string, MirrorDisk> disks;

    public void RotateObject(string color)
    {
        Log.Info("MG02 Button pressed");
        Sound.Play("loc01_mg02_click");
        disks[color].RotateDisk();
        CheckWin();
    }

    void CheckWin()
    {
        if (disks.Values.DistinctBy(disk => disk.Dial.Position).Count() == 1)
            mg02Manager.Win();
    }
}
