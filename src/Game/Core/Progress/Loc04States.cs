/*
 * Keeps location 4's steps as independent flags: setting "Q402" leaves "Q402_2" as it was.
 */
namespace Brambleworks.Game.Core;

/// <summary>What a profile has done in location 4.</summary>
[Serializable]
public sealed class Loc04States : LocStates
{
    public bool mg01Done, mg02Done, mg03Done, mg04Done, mg05Done, mg06Done;

    public bool Q401Done, Q402Done, Q402_2Done, Q403Done, Q403_2Done, Q404Done, Q405Done, Q406Done, Q407Done;
    public bool Q408Done, Q409Done, Q410Done, Q411Done, Q412Done, Q413Done, Q414Done, Q415Done, Q415_2Done;
    public bool Q416Done, Q417Done, Q418Done, Q419Done, Q420Done;

    /// <summary>
    /// HasDoneFlag("lever") is false, because it looks for a field named leverDone.
    /// </summary>
    public bool bug, firestation, firstAid, jalousie, navigation, cover, lever, ex, hook;
}
