using System.Globalization;
using System.Text;
using System.Xml;

namespace Brambleworks.Engine;

/// <summary>
/// Small values that belong to the device. Every change is on the disk before the call returns. A file that cannot be
/// read is moved aside and play starts without it; one that cannot be opened is left alone, and this run keeps its
/// changes in memory.
/// </summary>
public sealed class Preferences
{
    /// <summary>Far more than the few dozen short values that a device keeps.</summary>
    const int MostBytes = 1 << 20;

    /// <summary>The file nests two deep: the list and its entries.</summary>
    const int MostDepth = 8;

    readonly string path;
    readonly SortedDictionary<string, string> values = new(StringComparer.Ordinal);
    bool heldBack;

    internal Preferences(string path)
    {
        this.path = path;
        try
        {
            var file = new FileInfo(path);
            if (!file.Exists)
                return;
            if (file.Length > MostBytes)
                throw new InvalidDataException($"it holds {file.Length} bytes.");
            using var stream = file.OpenRead();
            Read(stream);
        }
        catch (Exception damage) when (damage is XmlException or InvalidDataException)
        {
            values.Clear();
            SetAside(damage.Message);
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            heldBack = true;
            Log.Warning($"The preferences could not be opened, and are left as they are in this run: {refusal.Message}");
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

    /// <summary>Entries are elements of the root with a key and a value; whatever else the file holds is passed over.</summary>
    void Read(Stream stream)
    {
        var settings = new XmlReaderSettings
        {
            DtdProcessing = DtdProcessing.Prohibit,
            XmlResolver = null,
            MaxCharactersInDocument = MostBytes,
            // What is written for characters that XML has no place for.
            CheckCharacters = false,
        };
        using var reader = XmlReader.Create(stream, settings);
        while (reader.Read())
        {
            if (reader.NodeType != XmlNodeType.Element)
                continue;
            if (reader.Depth > MostDepth)
                throw new InvalidDataException($"it nests deeper than {MostDepth}.");
            if (reader.Depth == 1)
                values[reader.GetAttribute("key") ?? ""] = reader.GetAttribute("value") ?? "";
        }
    }

    void SetAside(string reason)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.unreadable-{n}").First(name => !Path.Exists(name));
        try
        {
            File.Move(path, aside);
            Log.Warning($"The preferences could not be read, as {reason} They are kept as {Path.GetFileName(aside)}");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            heldBack = true;
            Log.Warning($"The preferences could not be read, as {reason} Nor could they be moved aside ({failure.Message}), so they are left as they are.");
        }
    }

    void Save()
    {
        if (heldBack)
            return;
        var file = new StringBuilder("<preferences>\n");
        foreach (var (key, value) in values)
            AppendEscaped(AppendEscaped(file.Append("  <entry key=\""), key).Append("\" value=\""), value).Append("\" />\n");
        file.Append("</preferences>");
        try
        {
            AtomicFile.Write(path, Encoding.UTF8.GetBytes(file.ToString()));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be saved: {failure.Message}");
        }
    }

    /// <summary>
    /// Writes any text as the value of an attribute. What XML forbids, or would fold into a space, goes as a character
    /// reference, which the preferences' reader takes back.
    /// </summary>
    static StringBuilder AppendEscaped(StringBuilder text, string value)
    {
        for (var i = 0; i < value.Length; i++)
        {
            var letter = value[i];
            if (char.IsHighSurrogate(letter) && i + 1 < value.Length && char.IsLowSurrogate(value[i + 1]))
            {
                text.Append(letter).Append(value[++i]);
                continue;
            }
            _ = letter switch
            {
                '&' => text.Append("&amp;"),
                '<' => text.Append("&lt;"),
                '>' => text.Append("&gt;"),
                '"' => text.Append("&quot;"),
                < ' ' or (>= '\uD800' and <= '\uDFFF') or '\uFFFE' or '\uFFFF' =>
                    text.Append(CultureInfo.InvariantCulture, $"&#x{(int)letter:X};"),
                _ => text.Append(letter),
            };
        }
        return text;
    }
}
