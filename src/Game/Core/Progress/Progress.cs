/*
 * Asks ProfileManager afresh on each read, so the records follow a profile switch or a reset.
 * Every member throws InvalidOperationException when no profile is active, and Current also when
 * the scene is no location, as with "Final".
 */
namespace Brambleworks.Game.Core;

/// <summary>The active profile's location records.</summary>
public static class Progress
{
    public static Loc01States Loc01 => ProfileManager.Instance.loc01States;
    public static Loc02States Loc02 => ProfileManager.Instance.loc02States;
    public static Loc03States Loc03 => ProfileManager.Instance.loc03States;
    public static Loc04States Loc04 => ProfileManager.Instance.loc04States;
    public static Loc05States Loc05 => ProfileManager.Instance.loc05States;
    public static Loc06States Loc06 => ProfileManager.Instance.loc06States;
    public static Loc07States Loc07 => ProfileManager.Instance.loc07States;

    /// <summary>The record of the location that the profile is at.</summary>
    public static LocStates Current => ProfileManager.Instance.GetLocationState(ProfileManager.Instance.GetScene())
        ?? throw new InvalidOperationException("The profile is not at a location.");
}
