/*
 * Starts with all flags false. ProfileData.Reset swaps in a new record, so a reference held across
 * a reset shows the old progress.
 */
namespace Brambleworks.Game.Core;

/// <summary>What a profile has done in location 5.</summary>
[Serializable]
public sealed class Loc05States : LocStates
{
    public bool mg01Done, mg02Done, mg03Done, mg04Done, mg05Done, mg06Done;

    public bool Q501Done, Q502Done, Q503Done, Q504Done, Q505Done, Q505_2Done, Q506Done, Q507Done, Q508Done;
    public bool Q509Done, Q510Done, Q511Done, Q512Done, Q513Done, Q514Done, Q515Done, Q516Done;

    public bool bug, lamps, tinyDancer;
}
