/*
 * Stores location 7's progress in fields that NrbfReader matches to the file by name, leaving a
 * missing one at false.
 */
namespace Brambleworks.Game.Core;

/// <summary>What a profile has done in location 7.</summary>
[Serializable]
public sealed class Loc07States : LocStates
{
    public bool mg01Done, mg02Done, mg03Done, mg04Done, mg05Done, mg06Done;

    public bool Q701Done, Q702Done, Q703Done, Q704Done, Q705Done, Q706Done, Q707Done, Q708Done, Q709Done, Q710Done;
    public bool Q711Done, Q711_2Done, Q712Done, Q713Done, Q714Done, Q715Done, Q716Done, Q717Done, Q717_2Done;
    public bool Q718Done, Q719Done, Q720Done;

    /// <summary>
    /// Spellings such as alchohol and bootle are in saved files, so correcting them would lose
    /// those values.
    /// </summary>
    public bool honeyBottle, alchohol, bootle, candle, handler, sugar, water, coversBones, coversTube;
    public bool grinderShovel, grinderWeights, spicesHandler, spicesGear;
}
