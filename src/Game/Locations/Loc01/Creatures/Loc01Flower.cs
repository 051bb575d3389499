/*
 * Toggles the flower's request for honey, and swaps the open flower for the closed one with its
 * key, both in quest step Q104 and on load once that is done.
 */
namespace Brambleworks.Game.Locations;

/// <summary>The flower that wants honey, and gives up the machine key for it.</summary>
public sealed class Loc01Flower : SceneSingleton<Loc01Flower>
{
    const float BubbleSeconds = 5;

    public required Node flowerOpen, flowerClosed, umbOpen, machineKey, bubble;

    public void CloseFlower()
    {
        flowerOpen.Active = bubble.Active = false;
        flowerClosed.Active = machineKey.Active = umbOpen.Active = true;
    }

    public void ShowHideBubble()
    {
        // Without this, a bubble closed by hand at 2 seconds and reopened at 4 would be shut by
        // the first timer at 5.
        StopRoutines();
        bubble.Active = !bubble.Active;
        if (!bubble.Active)
            return;
        Sound.Play("loc01_plant_want_a_honey");
        After(BubbleSeconds, () => bubble.Active = false);
    }

    protected override void OnStart()
    {
        if (Progress.Loc01.Q104Done)
            CloseFlower();
    }
}
