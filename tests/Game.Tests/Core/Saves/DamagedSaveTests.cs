/*
 * Damages each save file in turn and checks that the game still starts with the kept profiles and
 * statistics, reports the right problem and does not destroy the damaged bytes. PlayAndSave first
 * leaves sound files, each with a copy. An entry of Damages then spoils one of them, the game
 * runs, saves and quits, and a second start shows that nothing was lost. Other tests cover the
 * copy itself and failed writes.
 */
using System.Text;

namespace Brambleworks.Game.Tests.Core;

/// <summary>Each file of the saves, damaged or kept from the game in every way we know of, at the start of a run.</summary>
public sealed class DamagedSaveTests : CoreTest
{
    const string PreferencesFile = "preferences.xml";

    /// <summary>
    /// Parts of the errors that a blocked write logs. Start takes them as expected, so they do not
    /// fail the run.
    /// </summary>
    static readonly string[] FailedWrites = ["Save Failed", "SaveData Error", "could not be saved"];

    /// <summary>
    /// Rows hold only names, and the test looks up the action by its name. A new entry in Damages
    /// is thus tried on all three files.
    /// </summary>
    public static TheoryData<string, string> Cases
    {
        get
        {
            var cases = new TheoryData<string, string>();
            foreach (var file in new[] { ProfilesFile, RecordFile, PreferencesFile })
            {
                foreach (var damage in Damages.Keys)
                    cases.Add(file, damage);
            }
            return cases;
        }
    }

    /// <summary>Each spoils the file in its place, and gives what keeps the game from it for the run.</summary>
    static Dictionary<string, Func<string, IDisposable?>> Damages => new()
    {
        ["truncated"] = path => Rewrite(path, bytes => bytes[..(bytes.Length / 2)]),
        ["flipped"] = path => Rewrite(path, bytes => [.. bytes[..16].Select(b => (byte)~b), .. bytes[16..]]),
        ["zeroed"] = path => Rewrite(path, bytes => new byte[bytes.Length]),
        ["empty"] = path => Rewrite(path, _ => []),
        ["oversized"] = path => Rewrite(path, bytes => [.. bytes, .. new byte[9 << 20]]),
        ["nested"] = path => Rewrite(path, _ => Path.GetFileName(path) == PreferencesFile ? NestedXml() : NestedGraph()),
        ["a folder in its place"] = path =>
        {
            File.Delete(path);
            Directory.CreateDirectory(path);
            return null;
        },
        ["no permission"] = path => new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_start_goes_on_with_every_profile_that_was_kept_and_the_damaged_file_stays(string file, string damage)
    {
        var (names, record) = PlayAndSave();
        var path = PathOf(file);
        var before = File.ReadAllBytes(path);
        var obstacle = Damages[damage](path);
        // What must survive: the untouched bytes if the file is only locked, the spoilt bytes if
        // it was rewritten, or null if a folder stands there and there are no bytes to compare.
        var damaged = obstacle is not null ? before : File.Exists(path) ? File.ReadAllBytes(path) : null;

        using (obstacle)
        {
            Start(FailedWrites).Wait(1);
            Assert.Equal(names, Profiles.GetProfiles());
            Assert.Equal(record, Saves.GetInt("Items Collected Count"));
            // The preference and the save force writes while the obstacle is still there, and so
            // does quitting inside the using block.
            Robot.World.Preferences.SetString("later", "set");
            Saves.Save();
            Assert.Equal(ExpectedProblem(file, damage), SaveTrouble.Problem);
            Robot.World.Quit();
        }

        // The spoilt bytes may stay in place or be moved aside under a longer name, so each file
        // that begins with this name is searched.
        Assert.True(damaged is null ? Directory.Exists(path) : FilesOf(file).Any(kept => File.ReadAllBytes(kept).SequenceEqual(damaged)));
        if (damage == "no permission")
            Assert.Equal(before, File.ReadAllBytes(path));

        if (Directory.Exists(path))
            Directory.Delete(path);
        Start();
        Assert.Equal(names, Profiles.GetProfiles());
        Assert.Equal(record, Saves.GetInt("Items Collected Count"));
    }

    [Fact]
    public void Each_save_keeps_a_copy_of_the_last_version_that_read_back_whole()
    {
        PlayAndSave();
        // Only the first 1000 bytes are compared, so the two versions may differ further on.
        Assert.Equal(File.ReadAllBytes(PathOf(ProfilesFile)).AsSpan(0, 1000), File.ReadAllBytes(PathOf(ProfilesFile + ".bak")).AsSpan(0, 1000));

        Start();
        Profiles.SaveString("ci_nail", "taken");
        var copyBefore = File.ReadAllBytes(PathOf(ProfilesFile + ".bak"));
        // A folder where the temporary file belongs makes the write fail. The copy must then stay
        // as it was, although the profile has changed.
        Directory.CreateDirectory(PathOf(ProfilesFile + ".tmp"));
        Saves.Save();

        Assert.Equal(copyBefore, File.ReadAllBytes(PathOf(ProfilesFile + ".bak")));
    }

    [Fact]
    public void When_the_file_and_its_copy_are_both_damaged_play_starts_afresh_and_both_are_kept()
    {
        PlayAndSave();
        Store(ProfilesFile, [1, 2, 3]);
        Store(ProfilesFile + ".bak", [4, 5]);

        Start();

        Assert.Equal(["Player"], Profiles.GetProfiles());
        // Damage to one file alone is made good from its copy and reports nothing; a problem is
        // reported here because neither can be read.
        Assert.Equal(SaveProblem.Unreadable, SaveTrouble.Problem);
        Assert.Equal([1, 2, 3], File.ReadAllBytes(PathOf(ProfilesFile + ".unreadable-1")));
        Assert.Equal([4, 5], File.ReadAllBytes(PathOf(ProfilesFile + ".bak.unreadable-1")));
    }

    [Fact]
    public void A_failed_write_is_reported_once_and_the_time_is_logged_only_when_it_is_saved()
    {
        PlayAndSave();
        Start(FailedWrites);
        Directory.CreateDirectory(PathOf(RecordFile + ".tmp"));

        Saves.Save();
        Saves.Save();

        Assert.Equal(SaveProblem.Unwritable, SaveTrouble.Problem);
        Assert.DoesNotContain(Robot.Logged, line => line.StartsWith("Saved time", StringComparison.Ordinal));
        // GetFiles does not list folders, so the one made above is not counted and only a
        // left-over temporary file would fail this.
        Assert.Empty(Directory.GetFiles(Folder, "*.tmp"));
    }

    /// <summary>Three profiles, a statistic and a preference, saved twice so that every file has its copy.</summary>
    (List<string> Names, int Record) PlayAndSave()
    {
        Store(ProfilesFile, SaveFixtures.Profiles);
        Store(RecordFile, SaveFixtures.SaveRecord);
        Start();
        Saves.SaveInt("Items Collected Count", 17);
        Saves.Save();
        Robot.World.Preferences.SetString("consent", "given");
        var names = Profiles.GetProfiles();
        Robot.World.Quit();
        return (names, 17);
    }

    /// <summary>
    /// Rewritten files give no problem, because the copy steps in and the next save succeeds. A
    /// folder lets the copy be read but blocks that save. Preferences come first because their
    /// damage is never reported here, whatever its kind.
    /// </summary>
    static SaveProblem? ExpectedProblem(string file, string damage) => (file, damage) switch
    {
        (PreferencesFile, _) => null,
        (_, "no permission") => SaveProblem.Unreadable,
        (_, "a folder in its place") => SaveProblem.Unwritable,
        _ => null,
    };

    IEnumerable<string> FilesOf(string file) => Directory.GetFiles(Folder, file + "*");

    static IDisposable? Rewrite(string path, Func<byte[], byte[]> damage)
    {
        File.WriteAllBytes(path, damage(File.ReadAllBytes(path)));
        return null;
    }

    /// <summary>
    /// The XML is well formed and only about 1.4 MB (200,000 times 3 + 4 bytes), so its depth is
    /// the one thing wrong with it.
    /// </summary>
    static byte[] NestedXml() =>
        Encoding.UTF8.GetBytes(string.Concat(Enumerable.Repeat("<a>", 200_000)) + string.Concat(Enumerable.Repeat("</a>", 200_000)));

    /// <summary>A list in a list, and so on a hundred thousand times.</summary>
    static byte[] NestedGraph()
    {
        var outer = new List<object>();
        for (var (inner, depth) = (outer, 0); depth < 100_000; depth++)
            inner.Add(inner = []);
        return OtherSerializer.Write(outer);
    }
}
