namespace Brambleworks.Game.Locations;

/// <summary>The store's door in the hall, boarded and padlocked. Free of both, it stands ajar and leads into the store.</summary>
public sealed class Loc06BDoor : SceneSingleton<Loc06BDoor>
{
    /// <summary>How long the planks and the lock take to fall before they are gone.</summary>
    const float FallSeconds = 2;

    public required Node planks, doorLock, doorOpen;

    public bool planksDestroyed { get; private set; }

    public bool lockDestroyed { get; private set; }

    public void DestroyPlanks()
    {
        planksDestroyed = true;
        Node.Animate().SetTrigger("HidePlanks");
        WaitThenDestroy(planks);
    }

    public void DestroyLock()
    {
        lockDestroyed = true;
        Node.Animate().SetTrigger("HideLock");
        WaitThenDestroy(doorLock);
    }

    /// <summary>The door stands ajar, and a click on it goes into the store.</summary>
    public void AddTransition()
    {
        doorOpen.Active = true;
        doorOpen.Ensure<CursorTransitionChanger>();
        doorOpen.OnClick(() => LocSmoothCamera2D.Instance.ChangeLocation(Areas.D));
    }

    protected override void OnStart()
    {
        var record = Progress.Loc06;
        if (record.Q605Done)
            Node.RestoreAtOnce(DestroyPlanks);
        if (record.Q607Done)
            Node.RestoreAtOnce(DestroyLock);
        if (planksDestroyed && lockDestroyed)
            AddTransition();
    }

    /// <summary>The wait is the door's, which is never hidden, so a thing that has fallen is always gone.</summary>
    void WaitThenDestroy(Node thing)
    {
        if (LocationManager.Instance.IsRestored)
            After(FallSeconds, thing.Destroy);
        else
            thing.Destroy();
    }
}
