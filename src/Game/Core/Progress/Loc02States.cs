/*
 * Holds plain fields that LocStates finds by adding "Done" to an id: step "Q202_2" reads
 * Q202_2Done.
 */
namespace Brambleworks.Game.Core;

/// <summary>What a profile has done in location 2.</summary>
[Serializable]
public sealed class Loc02States : LocStates
{
    public bool mg01Done, mg02Done, mg03Done, mg04Done, mg05Done, mg06Done;

    public bool Q201Done, Q201_2Done, Q202Done, Q202_2Done, Q203Done, Q204Done, Q204_2Done, Q205Done, Q206Done;
    public bool Q206bDone, Q206cDone, Q207Done, Q208Done, Q209Done, Q210Done, Q211Done, Q212Done, Q213Done;
    public bool Q214Done, Q215Done, Q216Done, Q216_2Done, Q217Done, Q218Done;

    public int Q206Counter;

    /// <summary>
    /// Without that suffix no step id reaches these, so they are read and set directly.
    /// </summary>
    public bool greenBulb, yellowBulb, oilBottle, ovenCatalyst, ovenClock, ovenValve, potBottle, potSeed;
}
