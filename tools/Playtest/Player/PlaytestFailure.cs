namespace Brambleworks.Playtest;

/// <summary>The game did something that a player would take for a fault.</summary>
public sealed class PlaytestFailure(string message) : Exception(message);
