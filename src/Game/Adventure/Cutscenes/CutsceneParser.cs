namespace Brambleworks.Game.Adventure;

/// <summary>One step of one cutscene.</summary>
/// <param name="Time">Seconds that it stays unless it is clicked away.</param>
/// <param name="Text">The key of its line.</param>
/// <param name="Character">
/// Like <paramref name="AreaFx"/> and <paramref name="CameraFx"/>, a motion that lasts for the step.
/// </param>
public sealed record Cutscene(
    string Location,
    int Step,
    int Time,
    string Text,
    string Background,
    string Character,
    bool PlayerLine,
    string Voice,
    string Music,
    string SteamAchivement,
    string AreaFx,
    string CameraFx)
{
    public IEnumerable<string> Achievements => SteamAchivement switch
    {
        "" or "fake" => [],
        "sequence1" => Numbered(21, 31),
        "sequence2" => Numbered(33, 56),
        _ => [SteamAchivement],
    };

    static IEnumerable<string> Numbered(int first, int last) =>
        Enumerable.Range(first, last - first + 1).Select(number => $"ACHIEVEMENT_{number / 10}_{number % 10}");
}

/// <summary>Reads the steps of all cutscenes.</summary>
public sealed class CutsceneParser() : CatalogueReader<Cutscene>("cutscenes", "cutscene")
{
    public List<Cutscene> ParseCutscene() => Read("Data/Cutscenes");

    protected override Cutscene ToRecord(CatalogueRow row) => new(
        row.Text("location"),
        row.Int("step"),
        row.Int("time"),
        row.Text("text"),
        row.Text("background"),
        row.Text("character"),
        row.FlagWord("playerLine"),
        row.Text("voice"),
        row.Text("music"),
        row.Text("steam_achivement"),
        row.Text("areaFx"),
        row.Text("cameraFx"));
}
