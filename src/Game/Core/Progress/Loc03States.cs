/*
 * Records location 3 in fields that must stay public, as LocStates looks up public ones only and
 * IsStepDone throws for a flag it cannot find.
 */
namespace Brambleworks.Game.Core;

/// <summary>What a profile has done in location 3.</summary>
[Serializable]
public sealed class Loc03States : LocStates
{
    public bool mg01Done, mg02Done, mg03Done, mg04Done, mg05Done, mg06Done;

    public bool Q300Done, Q301Done, Q302Done, Q303Done, Q304Done, Q305Done, Q306Done, Q307Done, Q308Done, Q309Done;
    public bool Q310Done, Q311Done, Q312Done, Q313Done, Q314Done, Q315Done;

    public bool greenLamps, redLamps, rope, wheels, barometr, controlPanel, cupboardDoor, engine, costume;
}
