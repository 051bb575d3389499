/*
 * Adds only done flags to what LocStates holds. IsStepDone("Q618") throws, as no such field
 * exists.
 */
namespace Brambleworks.Game.Core;

/// <summary>What a profile has done in location 6.</summary>
[Serializable]
public sealed class Loc06States : LocStates
{
    public bool mg01Done, mg02Done, mg03Done, mg04Done, mg05Done, mg06Done;

    public bool Q601Done, Q602Done, Q603Done, Q604Done, Q605Done, Q606Done, Q607Done, Q608Done, Q609Done;
    public bool Q609_2Done, Q610Done, Q611Done, Q612Done, Q613Done, Q614Done, Q615Done, Q616Done, Q617Done;
}
