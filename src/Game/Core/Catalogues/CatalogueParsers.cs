/*
 * Reads seven of the game's XML catalogues into lists of records. Each class names the top and
 * record elements to look for, and its public method passes a resource path to the inherited Read,
 * which hands each matching element to ToRecord as a CatalogueRow. An absent attribute or a
 * malformed number throws there and fails the whole read, so a partial list is never returned.
 */
namespace Brambleworks.Game.Core;

public sealed class LocalizationParser() : CatalogueReader<LocalizationString>("localization", "string")
{
    public List<LocalizationString> ParseLocalization(string language) => Read("Data/Localization/" + language);

    protected override LocalizationString ToRecord(CatalogueRow row) => new(row.Text("placement"), row.Text("value"));
}

public sealed class AchievementInfoParser() : CatalogueReader<AchievementInfo>("achievements", "achievement")
{
    public List<AchievementInfo> ParseAchievementInfo() => Read("Data/AchievementInfo");

    /// <summary>
    /// Only an absent ps_id gives -1; one that is present but empty or not a number fails the read.
    /// </summary>
    protected override AchievementInfo ToRecord(CatalogueRow row) =>
        new(row.Text("id"), row.Text("xbox_id"), row.Has("ps_id") ? row.Int("ps_id") : -1);
}

public sealed class CheatParser() : CatalogueReader<Cheat>("cheats", "cheat")
{
    public List<Cheat> ParseCheats() => Read("Data/Cheats");

    /// <summary>
    /// FlagWord takes "True" as well as "true" but throws on a word such as "yes", where Flag would
    /// give false.
    /// </summary>
    protected override Cheat ToRecord(CatalogueRow row) => new(row.Text("id"), row.Text("button_key"), row.FlagWord("active"));
}

public sealed class SteamLinksParser() : CatalogueReader<SteamLinks>("steam_links", "steam_link")
{
    public List<SteamLinks> ParseSteamLinks() => Read("Data/SteamLinks");

    protected override SteamLinks ToRecord(CatalogueRow row) => new(row.Text("name"), row.Text("link"));
}

public sealed class GameFolderParser() : CatalogueReader<GameFolder>("game_folders", "game_folder")
{
    public List<GameFolder> GetGameFolders() => Read("Data/GameFolders");

    protected override GameFolder ToRecord(CatalogueRow row) => new(row.Text("folderName"), row.Text("folderPath"));
}

public sealed class AreaInfoParser() : CatalogueReader<AreaInfo>("areas", "area")
{
    public List<AreaInfo> ParseAreas() => Read("Data/AreasInfo/Areas(Loc01)");

    protected override AreaInfo ToRecord(CatalogueRow row) => new(row.Text("name"), row.Int("number"));
}

public sealed class QuestInfoParser() : CatalogueReader<QuestInfo>("quests", "quest")
{
    public List<QuestInfo> ParseQuests() => Read("Data/QuestInfo");

    protected override QuestInfo ToRecord(CatalogueRow row) => new(row.Text("id"), row.Text("name"), row.Text("description"));
}
