using System.Xml;
using System.Xml.Linq;

namespace Brambleworks.Game.Core;

/// <summary>How the shipped catalogues are read.</summary>
public static class Catalogue
{
    /// <summary>Reads every catalogue that the game uses once, so that a damaged one stops the start before anything is saved.</summary>
    /// <exception cref="DamagedContentException"/>
    public static void ReadAll()
    {
        _ = PlatformGameSettings.Load();
        _ = new SoundInfoParser().ParseSounds();
        _ = new QuestsParser().ParseQuests();
        _ = new InventoryItemsParser().ParseInventoryItems();
        _ = new CursorParser().ParseCutscene();
        _ = new CutsceneParser().ParseCutscene();
        _ = new AchievementInfoParser().ParseAchievementInfo();
        _ = new CheatParser().ParseCheats();
        _ = new SteamLinksParser().ParseSteamLinks();
        _ = new GameFolderParser().GetGameFolders();
        foreach (var language in Language.All)
            _ = new LocalizationParser().ParseLocalization(language.Code);
    }

    /// <exception cref="DamagedContentException">The catalogue is missing, is no XML, or holds a malformed record.</exception>
    public static TResult Parse<TResult>(string path, Func<XDocument, TResult> read)
    {
        try
        {
            return read(XDocument.Parse(World.Current.Resources.Text(path)));
        }
        catch (Exception failure) when (failure is MissingContentException or XmlException or InvalidDataException
            or FormatException or OverflowException or InvalidCastException)
        {
            throw new DamagedContentException(path + ".xml", failure.Message);
        }
    }
}
