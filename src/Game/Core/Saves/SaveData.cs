namespace Brambleworks.Game.Core;

/// <summary>What all profiles share: settings, statistics, achievements. Field names and order are the file format.</summary>
[Serializable]
public sealed class SaveData : KeyedRecord
{
    public string platform = "";
    public int saveIndex;
    public Dictionary<string, string> keysString = [];
    public Dictionary<string, int> keysInt = [];
    public List<string> achievements = [];

    protected override Dictionary<string, string> Texts => keysString;

    protected override Dictionary<string, int> Integers => keysInt;

    public void UpdateSaveIndex() => saveIndex++;
}
