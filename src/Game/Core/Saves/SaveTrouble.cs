namespace Brambleworks.Game.Core;

/// <summary>The first thing that went wrong with the saves in this run, for the player to be told of once.</summary>
public static class SaveTrouble
{
    static readonly WorldLocal<SaveProblem?> First = new();

    /// <summary>None while every save has been read and written.</summary>
    public static SaveProblem? Problem => First.Value;

    public static void Report(SaveProblem problem) => First.Value ??= problem;
}

public enum SaveProblem
{
    /// <summary>A save could be neither opened and decoded nor taken from its copy.</summary>
    Unreadable,

    /// <summary>A save could not be written.</summary>
    Unwritable,
}
