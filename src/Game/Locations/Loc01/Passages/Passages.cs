namespace Brambleworks.Game.Locations;

/// <summary>The sparkle on the way back from area B, for as long as the tutorial runs.</summary>
public sealed class L1AreaBPointerToA : Component
{
    public required Node particles;

    public void DestroyParticles() => particles.Destroy();

    protected override void OnStart()
    {
        if (Progress.Loc01.tutorial)
            DestroyParticles();
    }
}

/// <summary>The board beside the pit in area B, which is a passage once the ladder is whole.</summary>
public sealed class AreaBPointUp : SceneSingleton<AreaBPointUp>
{
    public void AddAreaChanger() => Node.Ensure<AreaChanger>();

    protected override void OnStart()
    {
        if (Progress.Loc01.Q108Done)
            AddAreaChanger();
    }
}

/// <summary>The jam-jar house in area A, which opens when the switchboard gives it light.</summary>
public sealed class AreaAJar : SceneSingleton<AreaAJar>
{
    public required Node lit;

    public void ChangeColor() => (Node.Tint, lit.Active) = (Colour.White, true);

    public void AddAreaChanger() => Node.Ensure<AreaChanger>();

    protected override void OnStart()
    {
        if (!Progress.Loc01.mg01Done)
            return;
        ChangeColor();
        AddAreaChanger();
    }
}

/// <summary>Leads into the jar, or out of it.</summary>
public sealed class Loc01SwitcherAD : Component
{
    public void SwitchAD() => (LocSmoothCamera2D.Instance as ILoc01CameraSpecial)?.SwitchAD();
}

/// <summary>Leads down the ladder, or up it.</summary>
public sealed class Loc01SwitcherCB : Component
{
    public void Switch()
    {
        if (!Progress.Loc01.Q108Done)
            return;
        (LocSmoothCamera2D.Instance as ILoc01CameraSpecial)?.SwitchCB();
        AreaBPointUp.Instance.AddAreaChanger();
    }
}
