namespace Brambleworks.Game.Core;

/// <summary>What a profile has done in location 1.</summary>
[Serializable]
public sealed class Loc01States : LocStates
{
    public int NutCounter;

    /// <summary>True once the tutorial is done.</summary>
    public bool tutorial;

    public bool mg01Done, mg02Done, mg03Done, mg04Done, mg05Done;

    /// <summary>The mirror lock: "wait" once it is solved, "open" once the key card is in.</summary>
    public string mg02Status = "";

    public bool Q100Done, Q101Done, Q101_2Done, Q102Done, Q103Done, Q104Done, Q105Done, Q106Done, Q107Done;
    public bool Q107bDone, Q108Done, Q109Done, Q110Done, Q111Done, Q112Done, Q113Done, Q114Done, Q115Done, Q116Done;
    public bool Q117Done;

    public bool Q103Taken, Q110SoundPlayed, Q111SoundPlayed, Q102WiresAdded, Q102BatteryAdded, Q108StairsAdded;
    public bool Q108RopesAdded;
}
