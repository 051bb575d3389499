namespace Brambleworks.Game.MiniGames;

/// <summary>The values of <see cref="Loc01States.mg02Status"/> after the empty one that it starts with.</summary>
public static class MirrorStage
{
    /// <summary>The key card is in, and the disks can be turned.</summary>
    public const string Open = "open";

    /// <summary>The disks are solved, and the mirror shows the computer's code.</summary>
    public const string Wait = "wait";
}
