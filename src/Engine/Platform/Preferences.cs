using System.Globalization;
using System.Text;
using System.Xml;
using System.Xml.Linq;

namespace Brambleworks.Engine;

/// <summary>Small values that belong to the device. Every change is on the disk before the call returns.</summary>
public sealed class Preferences
{
    readonly string path;
    readonly SortedDictionary<string, string> values = new(StringComparer.Ordinal);

    internal Preferences(string path)
    {
        this.path = path;
        if (!File.Exists(path))
            return;
        try
        {
            using var file = File.OpenRead(path);
            foreach (var entry in XElement.Load(file).Elements())
                values[(string?)entry.Attribute("key") ?? ""] = (string?)entry.Attribute("value") ?? "";
        }
        catch (Exception failure) when (failure is XmlException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences could not be read: {failure.Message}");
        }
    }

    public bool Has(string key) => values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetString(string key, string value)
    {
        if (values.GetValueOrDefault(key) == value)
            return;
        values[key] = value;
        Save();
    }

    public void Remove(string key)
    {
        if (values.Remove(key))
            Save();
    }

    void Save()
    {
        var entries = values.Select(pair => new XElement(
            "entry", new XAttribute("key", pair.Key), new XAttribute("value", pair.Value)));
        try
        {
            AtomicFile.Write(path, Encoding.UTF8.GetBytes(new XElement("preferences", entries).ToString()));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be saved: {failure.Message}");
        }
    }
}
