namespace Brambleworks.Game.Adventure;

/// <summary>Draws the mouse cursor that tells what a click on the thing beneath it will do.</summary>
public sealed class CursorManager : PersistentSingleton<CursorManager>
{
    /// <summary>False leaves the system's cursor wherever no special one is wished for.</summary>
    public bool showMain = true;

    /// <summary>Whoever wants the pointer hidden. It shows when none of them does.</summary>
    readonly List<CursorHide> hides = [];

    bool showTransition, showGear, showSearch;
    bool gears, transition, search;
    CursorLook? mainCursor, transitionCursor, gearCursor, searchCursor;

    public bool IsHidden => hides.Exists(hide => hide.IsHeld);

    /// <summary>Shows the pointer and clears the wishes for special cursors.</summary>
    public void Reset()
    {
        (gears, transition, search) = (false, false, false);
        ShowPointer();
    }

    /// <summary>True hides the pointer until the scene changes; false shows it, whoever has hidden it.</summary>
    public void HideCursor(bool hide)
    {
        if (hide)
            Add(new CursorHide(null));
        else
            ShowPointer();
    }

    /// <summary>Hides the pointer for as long as the owner is alive and shown, or until the hide is disposed.</summary>
    public CursorHide Hide(Component owner) => Add(new CursorHide(owner));

    public void ShowGearsCursor() => gears = true;

    public void ShowTransitionCursor() => transition = true;

    public void ShowSearchCursor() => search = true;

    /// <summary>The one place that shows or hides the pointer.</summary>
    internal void Refresh()
    {
        hides.RemoveAll(hide => !hide.IsHeld);
        World.Display.CursorVisible = hides.Count == 0;
    }

    /// <summary>On creation, so that a stored choice applied at the start holds over the catalogue's.</summary>
    protected override void OnCreate()
    {
        World.Scenes.Loading += _ => Forget(hide => hide.LastsTheScene);
        if (new CursorParser().ParseCutscene() is not [var main, var passage, var gear, var magnifier, ..])
            throw new InvalidDataException("The catalogue of cursors needs four entries.");
        (showMain, showTransition, showGear, showSearch) = (main.Active, passage.Active, gear.Active, magnifier.Active);
        mainCursor = Look(main, frame => frame.At(0, 1));
        transitionCursor = Look(passage, frame => frame.Centre);
        gearCursor = Look(gear, frame => frame.Centre);
        searchCursor = Look(magnifier, frame => frame.Centre);
    }

    /// <summary>An owner may have gone or been hidden since the last frame.</summary>
    protected override void OnLateFrame() => Refresh();

    protected override void OnPhysicsStep()
    {
        if (IsHidden)
            return;
        var (enabled, special) = gears ? (showGear, gearCursor)
            : transition ? (showTransition, transitionCursor)
            : (search && showSearch, searchCursor);
        World.Display.Cursor = (enabled ? special : null) ?? (showMain ? mainCursor : null);
    }

    CursorHide Add(CursorHide hide)
    {
        hides.Add(hide);
        Refresh();
        return hide;
    }

    void ShowPointer() => Forget(_ => true);

    void Forget(Predicate<CursorHide> which)
    {
        hides.FindAll(which).ForEach(hide => hide.Lapse());
        Refresh();
    }

    CursorLook? Look(CursorInfo info, Func<Box, Vector2> hotspot) =>
        World.Resources.Sprite(info.CursorImagePath) is { } sprite ? new CursorLook(sprite, hotspot(sprite.Frame)) : null;
}
