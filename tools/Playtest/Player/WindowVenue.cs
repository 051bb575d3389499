using Brambleworks.Desktop;

namespace Brambleworks.Playtest;

/// <summary>The game's real window and renderer, deaf to the real mouse. A process can have one.</summary>
public sealed class WindowVenue(int width = 1280, int height = 720, bool loadsInRealTime = false) : IVenue, IDisposable
{
    readonly DrivenWindow window = new(width, height) { LoadsInRealTime = loadsInRealTime };

    /// <summary>Only every so many frames is drawn, which makes the game's waits pass quickly.</summary>
    public int DrawsEvery { get; set; } = 1;

    /// <summary>
    /// Every so many frames that are shown is drawn again whole, and must come out the same as the window drew it.
    /// None when zero.
    /// </summary>
    public int ChecksEvery { get; init; }

    int shown;

    public WorldSetup Equip(WorldSetup setup) => window.Equip(setup);

    public void Present(World world)
    {
        if (world.Clock.Frame % DrawsEvery == 0)
            Show(world);
    }

    public void Show(World world)
    {
        if (ChecksEvery == 0 || ++shown % ChecksEvery != 0)
        {
            window.Show(world);
            return;
        }
        if (window.ShowAndCountPixelsAmiss(world) is > 0 and var amiss)
        {
            throw new PlaytestFailure(
                $"In {world.Scenes.Current}, {amiss} pixels of a frame differ from the same frame drawn whole.");
        }
    }

    /// <summary>Draws the world as it stands until every texture that it asked for has loaded.</summary>
    public void ShowUntilLoaded(World world)
    {
        do
            Show(world);
        while (window.IsLoading);
    }

    public void SaveScreenshot(World world, string path) => window.SaveScreenshot(world, path);

    public void Dispose() => window.Dispose();
}
