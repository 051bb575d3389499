/*
 * Takes a tour of the game once for each language, with text laid out by the real Typesetter, and
 * fails where a live label's text overflows its room.
 */
using Brambleworks.Game.Adventure;
using Brambleworks.Game.Core;
using Brambleworks.Game.Frontend;
using Brambleworks.Playtest;

namespace Brambleworks.Desktop.Tests;

public sealed class TextFitTests
{
    public static TheoryData<string> Languages => [.. Language.All.Select(language => language.Code)];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_text_of_the_game_fits_its_room_in_the_real_fonts(string language)
    {
        using var robot = Verbs.RobotAt(Walkthrough.All[0], machine: setup => setup with { Typesetter = new Typesetter() });
        LocalizationManager.Instance.ChangeLocalization(language);
        GameManager.Instance.collectionEdition = true;
        new GameTour(robot, _ => AssertAllFit()).Run();

        // Runs whenever the tour calls back, on the labels live at that moment. Assert.All reports
        // all the labels that fail there, not just the first.
        void AssertAllFit() => Assert.All(
            robot.World.Root.All<Label>().Where(label => label.IsLive),
            label => Assert.False(label.Layout.Overflows, $"{label}: {label.Text}"));
    }
}
