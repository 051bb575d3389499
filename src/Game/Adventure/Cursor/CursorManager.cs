namespace Brambleworks.Game.Adventure;

/// <summary>Draws the mouse cursor that tells what a click on the thing beneath it will do.</summary>
public sealed class CursorManager : PersistentSingleton<CursorManager>
{
    /// <summary>False leaves the system's cursor wherever no special one is wished for.</summary>
    public bool showMain = true;

    bool showTransition, showGear, showSearch;
    bool gears, transition, search;
    CursorLook? mainCursor, transitionCursor, gearCursor, searchCursor;

    public void Reset() => (World.Display.CursorVisible, gears, transition, search) = (true, false, false, false);

    public void HideCursor(bool hide) => World.Display.CursorVisible = !hide;

    public void ShowGearsCursor() => gears = true;

    public void ShowTransitionCursor() => transition = true;

    public void ShowSearchCursor() => search = true;

    /// <summary>On creation, so that a stored choice applied at the start holds over the catalogue's.</summary>
    protected override void OnCreate()
    {
        if (new CursorParser().ParseCutscene() is not [var main, var passage, var gear, var magnifier, ..])
            throw new InvalidDataException("The catalogue of cursors needs four entries.");
        (showMain, showTransition, showGear, showSearch) = (main.Active, passage.Active, gear.Active, magnifier.Active);
        mainCursor = Look(main, frame => frame.At(0, 1));
        transitionCursor = Look(passage, frame => frame.Centre);
        gearCursor = Look(gear, frame => frame.Centre);
        searchCursor = Look(magnifier, frame => frame.Centre);
    }

    protected override void OnPhysicsStep()
    {
        if (!World.Display.CursorVisible)
            return;
        var (enabled, special) = gears ? (showGear, gearCursor)
            : transition ? (showTransition, transitionCursor)
            : (search && showSearch, searchCursor);
        World.Display.Cursor = (enabled ? special : null) ?? (showMain ? mainCursor : null);
    }

    CursorLook? Look(CursorInfo info, Func<Box, Vector2> hotspot) =>
        World.Resources.Sprite(info.CursorImagePath) is { } sprite ? new CursorLook(sprite, hotspot(sprite.Frame)) : null;
}
