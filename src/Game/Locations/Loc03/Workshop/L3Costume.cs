namespace Brambleworks.Game.Locations;

/// <summary>The diving costume on its stand, which the helmet completes and the capsule then tests below.</summary>
public sealed class L3Costume : SceneSingleton<L3Costume>
{
    public required Node costume, costumeWithHelmet, costumeD;

    public void AddHelmet(bool withHelmet) => (costume.Active, costumeWithHelmet.Active) = (!withHelmet, withHelmet);

    public void ShowCostumeD() => costumeD.Active = true;

    public void MoveCostumeDown() => costumeD.Animate().SetTrigger("MoveDown");

    protected override void OnStart()
    {
        if (!Progress.Loc03.Q308Done)
            return;
        (costume.Active, costumeWithHelmet.Active) = (false, false);
        ShowCostumeD();
        costumeD.RestoreAtOnce(MoveCostumeDown);
    }
}

/// <summary>The hatch over the diving pool, which leads down into area D and back.</summary>
public sealed class Loc03Hatch : SceneSingleton<Loc03Hatch>
{
    public void toD()
    {
        LocSmoothCamera2D.Instance.ChangeLocation(Areas.D);
        Node.Animate().SetBool("MoveHatch", true);
    }

    /// <summary>Bound beside the way up, which does the moving.</summary>
    public void toB() => Node.Animate().SetBool("MoveHatch", false);
}
