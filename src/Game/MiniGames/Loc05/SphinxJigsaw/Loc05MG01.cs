namespace Brambleworks.Game.MiniGames;

/// <summary>
/// The sphinx's riddle tablet, broken into twelve parts. A part goes into the place of its own name when it is dropped on
/// that place, or let go near enough to it; once all twelve are in, the sphinx holds out her key.
/// </summary>
public sealed class Loc05MG01() : MiniGameBase(Loc05MGManager.CloseDelay)
{
    /// <summary>How near its place, across and up, a part must be let go.</summary>
    public const float Reach = 40;

    public required IReadOnlyList<Loc05MG01Part> parts;

    /// <summary>The places, by the names of their parts.</summary>
    public required IReadOnlyDictionary<string, Node> slots;

    /// <summary>Parts still to place in this opening.</summary>
    public int counterOfParts { get; private set; }

    /// <summary>Null while the tablet's screen is not open.</summary>
    public static Loc05MG01? Instance => Opened<Loc05MG01>();

    public static Loc05MG01 Wire(Picture board)
    {
        var slots = board["slots"].Children.ToDictionary(slot => slot.Name, slot => slot);
        var tablet = new Loc05MG01
        {
            slots = slots,
            parts = [.. board["pieces"].Children.Select(part => part.Add(new Loc05MG01Part(slots[part.Name])))],
        };
        tablet.counterOfParts = tablet.parts.Count;
        foreach (var slot in slots.Values)
            slot.Add(new Loc05MG01Slot());
        foreach (var part in tablet.parts)
            part.Placed += _ => tablet.DestroyPart();
        return tablet;
    }

    /// <summary>A skip lays the parts that are left into their places, so that the tablet shows whole.</summary>
    protected override void OnFinished(bool skipped)
    {
        foreach (var part in parts)
            part.SnapIn();
    }

    void DestroyPart()
    {
        counterOfParts--;
        if (counterOfParts == 0)
            Win();
    }
}
