namespace Brambleworks.Game.Locations;

/// <summary>What location 1 asks of its camera, whichever of the two it carries.</summary>
public interface ILoc01CameraSpecial
{
    /// <summary>Whether area D is shown, as it always is, over area A.</summary>
    bool IsAreaDGOActive { get; }

    void SwitchCB();

    void SwitchAD();
}
