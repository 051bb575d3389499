/*
 * Checks the notice that tells the player about a save that could not be read or written. The file
 * is damaged or blocked before Start, and the robot then looks up the notice's nodes by name.
 */
namespace Brambleworks.Game.Tests.Core;

public sealed class SaveNoticeTests : CoreTest
{
    [Theory]
    [InlineData("en", "A saved game could not be read")]
    [InlineData("ja", "セーブデータを読み込めませんでした")]
    public void A_save_that_cannot_be_read_is_told_once_in_the_players_language_with_its_folder(string language, string told)
    {
        StoreKey("Language", language);
        Store(ProfilesFile, [1, 2, 3]);
        Start("Save Failed").Wait(1);

        var text = Robot.See("noticeText").Require<Label>().Text;
        Assert.StartsWith(told, text);
        Assert.EndsWith(Folder, text);

        Robot.Wait(14);
        Assert.Null(Robot.FindShown("saveNotice"));
        // The blocked ".tmp" name makes this save fail as well, yet a notice that has been shown
        // and has gone must not return.
        Profiles.SaveString("ci_nail", "taken");
        Directory.CreateDirectory(PathOf(ProfilesFile + ".tmp"));
        Saves.Save();
        Robot.Wait(1);
        Assert.Null(Robot.FindShown("saveNotice"));
    }

    [Fact]
    public void A_save_that_cannot_be_written_is_told_and_the_pointer_passes_through()
    {
        Directory.CreateDirectory(PathOf(RecordFile));
        Start("SaveData Error").Wait(1);
        Saves.Save();
        Robot.Wait(1);

        var notice = Robot.See("saveNotice");
        Assert.Contains("could not be saved", Robot.See("noticeText").Require<Label>().Text);
        Assert.False(notice.TakesPointer);
    }
}
