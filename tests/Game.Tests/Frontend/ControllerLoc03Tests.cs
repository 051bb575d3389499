/*
 * Solves Location 3's puzzles by steering the controller's cursor onto nodes and pressing. Each
 * test enters the scene, opens a puzzle by its number through Open, which hands back the typed
 * component, and plays until IsFinished holds.
 */
using static Brambleworks.Engine.ControllerButton;

namespace Brambleworks.Game.Tests.Frontend;

/// <summary>Location 3's puzzles played with the controller alone, in the shipped scene.</summary>
public sealed class ControllerLoc03Tests : ControllerTest
{
    [Fact]
    public void The_door_pad_takes_its_code_from_presses_of_the_cursor()
    {
        Enter("Loc03");
        var pad = Open<Loc03MG01>(Loc03MGManager.DoorCode);

        foreach (var digit in "0942")
            Pad.PressOn(Robot.See($"{digit}"));

        Assert.True(pad.IsFinished);
    }

    [Fact]
    public void A_jigsaw_piece_rides_on_the_cursor_into_its_outline_and_a_missed_one_stays_on_the_table()
    {
        Enter("Loc03");
        var jigsaw = Open<Loc03MG02>(Loc03MGManager.CabinJigsaw);
        var (first, second) = (jigsaw.pieces[0], jigsaw.pieces[1]);

        Carry(first, jigsaw.slots[first.Name]);
        // The second piece goes to the first one's outline, so it must stay unplaced and must not
        // remain in the cursor's grip.
        Carry(second, jigsaw.slots[first.Name]);

        Assert.Equal((true, false, false), (first.IsPlaced, second.IsPlaced, Loc03MG02Part.grab));
        Assert.True(second.Node.Active);
        foreach (var piece in jigsaw.pieces.Where(piece => !piece.IsPlaced))
            Carry(piece, jigsaw.slots[piece.Name]);
        Assert.True(jigsaw.IsFinished);

        void Carry(Loc03MG02Part piece, Node outline)
        {
            Pad.PressOn(piece.Node);
            // The piece keeps its offset from the cursor while it is carried. Adding that offset
            // to the outline's position brings the piece itself, not the cursor, onto the outline.
            var grip = Cursor.Point - piece.Node.WorldPosition;
            Pad.SteerTo(Robot.World.ToScreen(outline.WorldPosition + grip));
            Pad.Press(A);
        }
    }

    [Fact]
    public void The_weather_station_and_the_control_panel_answer_the_cursor_as_they_answer_a_click()
    {
        Enter("Loc03");
        var station = Open<Loc03MG04>(Loc03MGManager.WeatherStation);
        foreach (var button in station.buttons.OrderBy(button => button.Number))
            Pad.PressOn(button.Node);
        Assert.True(station.IsFinished);
        // Closes the station, and a second passes before the next puzzle is opened.
        Pad.Press(B);
        Robot.Wait(1);

        var panel = Open<Loc03MG05>(Loc03MGManager.ControlPanel);
        // Pressing the part at a place and then the wanted part exchanges the two. The row is read
        // again for each place because an earlier exchange may already have put the right part
        // there.
        foreach (var (place, wanted) in Loc03MG05.Mended.Index())
        {
            if (panel.rules.Row[place] == wanted)
                continue;
            Pad.PressOn(panel.PartAt(place).Node);
            Pad.PressOn(panel.parts[wanted].Node);
        }
        Assert.True(panel.IsFinished);
    }

    /// <summary>
    /// Activates the puzzle and waits a second before reading activeMG, which must be set by then
    /// and carry a T.
    /// </summary>
    T Open<T>(int puzzle) where T : MiniGameBase
    {
        MiniGameManager.Instance.LoadMG(puzzle);
        Robot.Wait(1);
        return MiniGameManager.Instance.activeMG!.Require<T>();
    }
}
