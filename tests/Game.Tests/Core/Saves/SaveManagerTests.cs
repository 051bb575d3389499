/*
 * Checks how the profiles file and the record file are read at launch and written on a focus loss,
 * a quit or a direct Save. Files are put in place with Store before the game starts, since that is
 * when they are read. Relaunch quits, which saves, and starts again on the same folder, so later
 * checks see what reached the disk. The failure tests put directories where files have to go.
 */
namespace Brambleworks.Game.Tests.Core;

public sealed class SaveManagerTests : CoreTest
{
    [Fact]
    public void Saves_of_an_earlier_build_are_taken_up_and_survive_our_own_save()
    {
        Store(ProfilesFile, SaveFixtures.Profiles);
        Store(RecordFile, SaveFixtures.SaveRecord);

        Start().Relaunch();

        // The stored record has save index 41, and the quit inside Relaunch adds one.
        Assert.Equal(("Ada", 42), (Profiles.currentProfile, Saves.GetSaveIndex()));
        Assert.Equal("de", LocalizationManager.Instance.GetLanguageShort());
        Assert.Equal((0.35f, 0.8f), (SoundManager.Instance.musicSource.Volume, SoundManager.Instance.effectsSource.Volume));
        // The active profile is left out because the run itself may change it; the inactive ones
        // must come back value for value.
        Assert.Equal(Others(SaveFixtures.Read<List<ProfileData>>(SaveFixtures.Profiles)), Others(StoredProfiles()));

        static string Others(List<ProfileData> all) => SaveFixtures.Dump(all.FindAll(profile => !profile.active));
    }

    [Fact]
    public void A_count_and_a_save_before_the_first_frame_lose_no_total()
    {
        Store(RecordFile, SaveFixtures.SaveRecord);
        var items = StoredRecord().GetInt("Items Collected Count");
        Launch();

        Game.UpdateCollectableCount();
        Robot.World.SetFocus(false);

        var record = StoredRecord();
        // The total must still be the stored 5025 although no frame has run, and the count must go
        // up from its stored value, not from zero.
        Assert.Equal((5025, items + 1), (record.GetInt("inGameTime"), record.GetInt("Items Collected Count")));
        Assert.Equal("0.35", record.GetString("MusicVolume"));
    }

    [Fact]
    public void Losing_the_focus_and_quitting_save_and_regaining_it_does_not()
    {
        Robot.Wait(2.5f);

        Robot.World.SetFocus(true);
        Assert.False(File.Exists(PathOf(RecordFile)));
        Robot.World.SetFocus(false);
        // The first save has index 1, and 2.5 seconds of play are stored as 2 whole seconds.
        Assert.Equal((1, "Linux", 2), (StoredRecord().saveIndex, StoredRecord().platform, StoredRecord().GetInt("inGameTime")));
        Assert.True(StoredProfiles()[0].HasKey("saved"));
        Robot.Relaunch();
        // Index 2 comes from the second save, made by the quit.
        Assert.Equal((2, 2), (Saves.GetSaveIndex(), Game.GetFullTimeInSeconds()));
    }

    [Theory]
    [InlineData(ProfilesFile, 0)]
    [InlineData(ProfilesFile, 900)]
    [InlineData(RecordFile, 900)]
    [InlineData(RecordFile, 9_000_000)]
    public void An_unreadable_file_is_moved_aside_under_a_name_of_its_own(string file, int length)
    {
        // Length 0 gives an empty file, 900 the first 900 bytes of the profiles fixture, and
        // 9,000,000 those same bytes followed by zeros.
        var damaged = new byte[length];
        SaveFixtures.Profiles.AsSpan(0, Math.Min(length, 900)).CopyTo(damaged);
        Store(file, damaged);
        // The first name is already taken, so the damaged file must go to number 2 and leave this
        // one as it is.
        Store(file + ".unreadable-1", [1]);

        Assert.Contains(Start().Logged, line => line.Contains(file + ".unreadable-2"));
        Robot.Relaunch();

        Assert.Equal([1], File.ReadAllBytes(PathOf(file + ".unreadable-1")));
        Assert.True(damaged.AsSpan().SequenceEqual(File.ReadAllBytes(PathOf(file + ".unreadable-2"))));
        Assert.Equal(("Player", 1), (StoredProfiles().Single().profileName, StoredRecord().saveIndex));
        // Still two after the relaunch: the files written in between are readable, so nothing more
        // is moved aside.
        Assert.Equal(2, Directory.GetFiles(Folder, "*unreadable*").Length);
    }

    [Fact]
    public void An_unreadable_file_that_cannot_be_moved_aside_is_not_written_over()
    {
        Store(ProfilesFile, [1, 2, 3]);
        // A directory under the target name makes the move fail. The three damaged bytes must then
        // outlast the save that the quit in Relaunch attempts.
        Directory.CreateDirectory(PathOf(ProfilesFile + ".unreadable-1"));

        Start("could not be moved aside", "Save Failed").Relaunch();

        Assert.Equal([1, 2, 3], File.ReadAllBytes(PathOf(ProfilesFile)));
    }

    [Fact]
    public void A_failed_save_is_logged_leaves_the_old_files_whole_and_does_not_stop_play()
    {
        Store(ProfilesFile, SaveFixtures.Profiles);
        Store(RecordFile, SaveFixtures.SaveRecord);
        // Directories named after the save files plus ".tmp" make both writes fail until they are
        // deleted.
        DirectoryInfo[] obstacles = [.. Directory.GetFiles(Folder).Select(file => Directory.CreateDirectory(file + ".tmp"))];
        Start("Save Failed", "SaveData Error");

        Profiles.SaveString("ci_nail", "taken");
        Saves.Save();
        Robot.WaitForScene("MainMenu");

        // One Save logs two failures, one for each file.
        Assert.Equal(2, Robot.Logged.Count(line => line.StartsWith("Save Failed") || line.StartsWith("SaveData Error")));
        Assert.DoesNotContain(Robot.Logged, line => line.Contains("Saved---"));
        Assert.Equal(SaveFixtures.Profiles, File.ReadAllBytes(PathOf(ProfilesFile)));
        Assert.Equal(SaveFixtures.SaveRecord, File.ReadAllBytes(PathOf(RecordFile)));

        Array.ForEach(obstacles, obstacle => obstacle.Delete());
        // With the obstacles gone, the quit can write the change that had stayed in memory since
        // the failed save.
        Robot.Relaunch();
        Assert.True(Profiles.HasKey("ci_nail"));
    }
}
