using System.Xml.Linq;

namespace Brambleworks.Game.Core;

/// <summary>Reads the sound identifiers, and the pause between two tunes.</summary>
public sealed class SoundInfoParser() : CatalogueReader<SoundInfo>("sounds", "sounds_list")
{
    /// <summary>Null when the catalogue gives none.</summary>
    public int? musicPauseSeconds { get; private set; }

    public List<SoundInfo> ParseSounds() => Read("Data/Sounds");

    protected override IEnumerable<XElement> RecordsIn(XElement top)
    {
        foreach (var feature in top.Elements("feature"))
            musicPauseSeconds = new CatalogueRow(feature).Int("pause_seconds");
        return base.RecordsIn(top).Elements();
    }

    protected override SoundInfo ToRecord(CatalogueRow row) => new(row.Text("id"), row.Text("name"));
}
