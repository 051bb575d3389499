/*
 * Turns each quest element of Data/Quests into a new Quest through the inherited Read, in file
 * order.
 */
namespace Brambleworks.Game.Core;

/// <summary>Reads every quest step of the game.</summary>
public sealed class QuestsParser() : CatalogueReader<Quest>("quests", "quest")
{
    public List<Quest> ParseQuests() => Read("Data/Quests");

    /// <summary>
    /// CommaList never gives an empty array: "a,b" becomes two entries, and an empty items or slots
    /// attribute becomes one empty string.
    /// </summary>
    protected override Quest ToRecord(CatalogueRow row) => new()
    {
        id = row.Text("id"),
        questName = row.Text("name"),
        questItems = row.CommaList("items"),
        location = row.Text("location"),
        takenStatus = row.Flag("takenStatus"),
        doneStatus = row.Flag("doneStatus"),
        invStatus = row.Text("invStatus"),
        automatic = row.Flag("automatic"),
        questPrev = row.Text("questPrev"),
        slots = row.CommaList("slots"),
    };
}
