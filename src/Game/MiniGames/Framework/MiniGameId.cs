namespace Brambleworks.Game.MiniGames;

/// <summary>Which puzzle of which location. Its picture, sounds and texts are all named from the two numbers.</summary>
public readonly record struct MiniGameId(int Location, int Number)
{
    /// <summary>As reported to analytics.</summary>
    public string Name => $"Loc{Location:00}MG{Number:00}";

    /// <summary>Of its template and its picture.</summary>
    public string Path => $"MiniGames/Loc{Location:00}/MG{Number}";

    /// <summary>A sound's identifier or a text's key, such as "loc01_mg03_win".</summary>
    public string Key(string what) => $"loc{Location:00}_mg{Number:00}_{what}";
}
