/*
 * Shows the fly as broken, half mended or mended, and sends it for the oil bottle. Mending it and
 * finishing Q214 can happen in either order, so FixFly and FlyAway each check whether the other
 * half is done.
 */
namespace Brambleworks.Game.Locations;

/// <summary>The clockwork fly. Nothing forces its repair, so it fetches the oil bottle whenever both are ready.</summary>
public sealed class Loc02Fly : SceneSingleton<Loc02Fly>
{
    public required Node flyBroken, flyFixed;

    public static bool HasLeft => Progress.Loc02 is { Q214Done: true, Q202_2Done: true };

    public void RenameSlot() => Slot.Rename(flyBroken, "Q202_2_Fly");

    public void FixPartly() => Node.Animate().SetTrigger("Fix");

    public void FixFly()
    {
        ShowFixed();
        Sound.Play("loc02_fly_complete");
        // If Q214 is already done the bottle is waiting and the fly goes straight for it;
        // otherwise FlyAway sends it later.
        flyFixed.Animate().SetBool(Progress.Loc02.Q214Done ? "GrabBottle" : "flyToA", true);
    }

    public void FlyAway()
    {
        // An unmended fly stays put, and FixFly will send it once the spring is in.
        if (!flyFixed.Active)
            return;
        Sound.Play("loc02_fly_complete");
        flyFixed.Animate().SetBool("GrabBottle", true);
    }

    protected override void OnStart()
    {
        // The furthest stage is tested first, as HasLeft also implies Q202_2Done.
        if (HasLeft)
        {
            Node.Destroy();
        }
        else if (Progress.Loc02.Q202_2Done)
        {
            ShowFixed();
            flyFixed.Animate().SetBool("Idle2", true);
        }
        else if (Progress.Loc02.Q202Done)
        {
            RenameSlot();
            FixPartly();
            Node.Animate().Finish();
        }
    }

    void ShowFixed() => (flyBroken.Active, flyFixed.Active) = (false, true);
}

/// <summary>The mended fly, which carries the oil bottle off.</summary>
public sealed class Loc02FlyFixed : Component
{
    public required Node oilBottle;

    public void GrabOilBottle()
    {
        // As a child of the fly the bottle moves along with it, and keeping the world placement
        // stops it from jumping at the grab.
        oilBottle.SetParent(Node, keepWorldPlacement: true);
        oilBottle.SiblingIndex = 1;
    }
}
