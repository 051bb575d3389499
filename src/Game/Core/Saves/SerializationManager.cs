/*
 * Converts dictionaries and objects to text and back without keeping any state. The public
 * dictionary methods are typed fronts for ToLine and FromLine, which must agree on separators and
 * on the invariant culture.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Serialization;

namespace Brambleworks.Game.Core;

/// <summary>Dictionaries as "a=1;b=2" and objects as XML, and back.</summary>
public sealed class SerializationManager : PersistentSingleton<SerializationManager>
{
    public string DictionariesSIToString(Dictionary<string, int> dictionary) => ToLine(dictionary);

    public string DictionariesSSToString(Dictionary<string, string> dictionary) => ToLine(dictionary);

    public Dictionary<string, int> GetDictionariesSIFromString(string line) => FromLine<int>(line);

    public Dictionary<string, string> GetDictionariesSSFromString(string line) => FromLine<string>(line);

    public string SerializeObject(object value)
    {
        using var text = new StringWriter();
        // The runtime type picks the serializer, so reading back needs that same type as T.
        new XmlSerializer(value.GetType()).Serialize(text, value);
        return text.ToString();
    }

    public T? DeserializeObject<T>(string xml)
    {
        using var reader = XmlReader.Create(new StringReader(xml));
        return (T?)new XmlSerializer(typeof(T)).Deserialize(reader);
    }

    /// <summary>
    /// Nothing is escaped, so keys and values must not contain a semicolon or an equals sign.
    /// </summary>
    static string ToLine<T>(Dictionary<string, T> dictionary) =>
        string.Join(';', dictionary.Select(pair => FormattableString.Invariant($"{pair.Key}={pair.Value}")));

    static Dictionary<string, T> FromLine<T>(string line) where T : IParsable<T>
    {
        // An empty line gives an empty dictionary. Empty pieces vanish, so "a=;b=2" leaves three
        // and throws.
        var pieces = line.Split([';', '='], StringSplitOptions.RemoveEmptyEntries);
        if (pieces.Length % 2 != 0)
            throw new FormatException($"The keys and values of \"{line}\" do not pair up.");

        return pieces.Chunk(2).ToDictionary(pair => pair[0], pair => T.Parse(pair[1], CultureInfo.InvariantCulture));
    }
}
