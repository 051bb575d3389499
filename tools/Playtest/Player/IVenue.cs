namespace Brambleworks.Playtest;

/// <summary>A window that shows the robot's play.</summary>
public interface IVenue
{
    /// <summary>Gives a world the window's devices.</summary>
    WorldSetup Equip(WorldSetup setup);

    /// <summary>Called after each step of the world.</summary>
    void Present(World world);

    void SaveScreenshot(World world, string path);
}
