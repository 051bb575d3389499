/*
 * Runs the wire puzzle on a Circuit that holds the state, with one tile per piece to show and turn
 * it. Each physics step lets the current advance, redraws the tiles if it did, and wins once the
 * whole wire is lit. Finishing lays every tile right and powers the location.
 */
namespace Brambleworks.Game.MiniGames;

/// <summary>The switchboard: wire tiles are turned until the current runs from the battery to the lamp.</summary>
public sealed class L1MG1Manager() : MiniGameBase(Loc01MGManager.CloseDelay)
{
    static readonly int[] Junctions = [9, 21, 36, 40, 49, 61, 69, 71, 76, 79, 92];

    public required Circuit circuit;
    public required IReadOnlyList<WireTile> buttons;
    public required Node redLightImage, greenLightImage;

    /// <summary>It shares the telescope's tune.</summary>
    protected override string Ambient => "loc01_mg03_ambient";

    public static L1MG1Manager Wire(Picture board)
    {
        var cells = board.StartingWith("piece");
        // Each piece's shape and right angle come from the positions of its two neighbours, so the
        // cells must come in wire order.
        Node[] course = [board["battery"], .. cells, board["lamp"]];
        var circuit = new Circuit([.. course.Select(cell => cell.Position)], Junctions, World.Current.Random);
        return new L1MG1Manager
        {
            circuit = circuit,
            buttons = [.. cells.Select((cell, index) => cell.Add(Tile(index + 1)))],
            redLightImage = board["redLightImage"],
            greenLightImage = board["greenLightImage"],
        };

        // Asks the circuit, not Junctions: a listed piece where the wire bends becomes a Corner,
        // and so gets an ordinary turning tile.
        WireTile Tile(int number) => circuit[number].Shape == WireShape.Junction
            ? new L1MG1SpecialButton(circuit, number)
            : new L1MG1Button(circuit, number);
    }

    protected override void OnPhysicsStep()
    {
        // Pieces light over several steps: piece 5 lights at least one step after piece 4. With
        // all lit, Flow returns false, so Win is not called again from here.
        if (!circuit.Flow())
            return;
        foreach (var tile in buttons)
            tile.ChangeSprite();
        if (circuit.IsClosed)
            Win();
    }

    protected override void OnFinished(bool skipped)
    {
        foreach (var tile in buttons)
            tile.SetRight();
        (redLightImage.Active, greenLightImage.Active) = (false, true);
        PowerTheLocation();
    }

    static void PowerTheLocation()
    {
        var journal = Journal.Instance;
        AreaAJar.Instance.ChangeColor();
        Inventory.Instance.RemoveItem("mg_switchboard");
        journal.SetQuestDoneByID("Q106");
        foreach (var step in (string[])["Q112", "Q116", "Q102", "Q117"])
            journal.SetQuestInvStatus(step);
        journal.AddNewQuestByID("Q102");
        Loc01Switchboard.Instance.ShowLamp01On();
        Loc01Cabin.Instance.OpenCabinDoor(true);
    }
}
