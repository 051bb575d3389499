namespace Brambleworks.Game.Locations;

/// <summary>Marks the signpost's stick.</summary>
public sealed class Loc01StickPoint : Component;

/// <summary>Marks the arm of the main lever.</summary>
public sealed class LowerAreaALever : Component;

/// <summary>Marks the machine part, which the safe hands over.</summary>
public sealed class Loc01MachinePart : Component;

/// <summary>Marks the node that holds the tutorial's steps.</summary>
public sealed class Tutorial : Component;

/// <summary>Marks a wheel of the tutorial, through whose middle the player is to click.</summary>
public sealed class HoleTutorialTexture : Component;
