namespace Brambleworks.Game.Locations;

/// <summary>The plank bridge over the puddle: first a plank, then nails to hold it.</summary>
public sealed class L3Bridge : SceneSingleton<L3Bridge>
{
    public required Node brokenBridge, fixedBridge, nails;

    public void AddPlank()
    {
        Sound.Play("loc03_mood_move");
        fixedBridge.Active = true;
    }

    public void AddNail()
    {
        Sound.Play("loc03_hammering");
        Nail();
    }

    protected override void OnStart()
    {
        if (Progress.Loc03.Q303Done)
            fixedBridge.Active = true;
        if (Progress.Loc03.Q313Done)
            Nail();
    }

    /// <summary>The nailed bridge is scenery: clicks pass through it to what lies behind.</summary>
    void Nail()
    {
        (nails.Active, brokenBridge.Active) = (true, false);
        fixedBridge.Remove<Slot>();
        fixedBridge.TakesPointer = false;
    }
}
