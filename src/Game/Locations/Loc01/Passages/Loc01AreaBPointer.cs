namespace Brambleworks.Game.Locations;

/// <summary>The board in area B that leads back to area A, and the pointer that shows it to a new player.</summary>
public sealed class Loc01AreaBPointer : SceneSingleton<Loc01AreaBPointer>
{
    public required Node pointer;

    string Key => Name + "pointer";

    public void DestroyPointer()
    {
        ProfileManager.Instance.SaveString(Key, "destroyed");
        pointer.Destroy();
    }

    /// <summary>Does nothing once the player has found the way.</summary>
    public void ShowPointer() => pointer.Active = true;

    public void MoveToA() => LocSmoothCamera2D.Instance.GoToArea(Areas.NameOf(Areas.A));

    protected override void OnStart()
    {
        if (ProfileManager.Instance.HasKey(Key))
            DestroyPointer();
        else
            ShowPointer();
    }
}
