/*
 * Parses the RuntimeConfig resource on first use and keeps the result for later reads. Missing
 * content gives a record of empty texts, which is kept too, so loading is not tried again.
 * Malformed XML is not caught and reaches the caller.
 */
using System.Xml.Linq;

namespace Brambleworks.Game.Core;

/// <summary>How a console's own screens show the game's saves.</summary>
/// <param name="PS4SaveIcon">A sprite's resource path.</param>
public sealed record RuntimeConfig(string Title = "", string PS4SaveIcon = "")
{
    static readonly WorldLocal<RuntimeConfig> Loaded = new();

    public static RuntimeConfig Instance
    {
        get
        {
            Log.Info("Getting RuntimeConfig");
            return Loaded.Value ??= Load();
        }
    }

    static RuntimeConfig Load()
    {
        try
        {
            var row = new CatalogueRow(XElement.Parse(World.Current.Resources.Text("RuntimeConfig")));
            return new(row.Text("title"), row.Text("ps4_save_icon"));
        }
        catch (MissingContentException)
        {
            Log.Error("Creating a dummy RuntimeConfig");
            return new();
        }
    }
}
