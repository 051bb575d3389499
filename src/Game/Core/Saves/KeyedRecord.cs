namespace Brambleworks.Game.Core;

/// <summary>A saved record with text and integer keys. Heirs declare the tables, to fix their place in the file.</summary>
[Serializable]
public abstract class KeyedRecord
{
    protected abstract Dictionary<string, string> Texts { get; }

    protected abstract Dictionary<string, int> Integers { get; }

    public void SaveString(string key, string value) => Texts[key] = value;

    public void SaveInt(string key, int value) => Integers[key] = value;

    public string GetString(string key) => Texts.GetValueOrDefault(key, "");

    public int GetInt(string key) => Integers.GetValueOrDefault(key);

    public bool HasKey(string key) => Texts.ContainsKey(key) || Integers.ContainsKey(key);
}
