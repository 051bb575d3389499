/*
 * Checks that preferences survive restarts, odd text and damaged, locked or unwritable files. A
 * restart is a second world made by NewWorld over the same data folder, so it can know only what
 * the first one put on disk.
 */
namespace Brambleworks.Engine.Tests;

public sealed class PreferencesTests : WorldTest
{
    string StorePath => Path.Combine(World.DataFolder, "preferences.xml");

    [Fact]
    public void Values_are_there_at_the_next_start_without_a_quit()
    {
        World.Preferences.SetInt("hints", -3);
        World.Preferences.SetString("<odd> \"key\"", "two\nlines");

        // No frame and no quit come before this, so each Set must have reached the disk by the
        // time it returned.
        var next = NewWorld().Preferences;
        Assert.Equal((-3, "two\nlines"), (next.GetInt("hints"), next.GetString("<odd> \"key\"")));
    }

    [Theory]
    [InlineData("nul \0 and bell \u0007")]
    [InlineData("tab\t, return\r, line\n and  two spaces")]
    [InlineData("half a pair \ud800 and its other half \udc00 apart, a whole one 🍓")]
    [InlineData("not characters \ufffe \uffff")]
    [InlineData("markup: <a href=\"x\">&amp;</a> ]]> &#x1;")]
    public void Any_text_comes_back_as_it_was_set(string text)
    {
        // The text serves as key and value alike. XML 1.0 cannot hold NUL, most control characters
        // or half a surrogate pair even as entities, and its readers turn a bare return into a
        // line feed, so such text needs escaping of its own.
        World.Preferences.SetString(text, text);

        Assert.Equal(text, NewWorld().Preferences.GetString(text));
    }

    [Fact]
    public void A_file_that_cannot_be_read_is_kept_aside_and_not_written_over()
    {
        File.WriteAllText(StorePath, "<preferences><entry key=");
        // The first name is taken, so the damaged file must go to number 2 rather than replace the
        // older copy.
        File.WriteAllText(StorePath + ".unreadable-1", "older");

        NewWorld().Preferences.SetInt("hints", 2);

        Assert.Equal("<preferences><entry key=", File.ReadAllText(StorePath + ".unreadable-2"));
        Assert.Equal(2, NewWorld().Preferences.GetInt("hints"));
    }

    [Fact]
    public void A_deeply_nested_file_is_refused_at_once()
    {
        // A reader that recursed once a level could run out of stack, which .NET does not let a
        // program catch.
        const int Depth = 100_000;
        File.WriteAllText(StorePath, $"<preferences>{string.Concat(Enumerable.Repeat("<a>", Depth))}{string.Concat(Enumerable.Repeat("</a>", Depth))}</preferences>");

        Assert.False(NewWorld().Preferences.Has("a"));
        Assert.True(File.Exists(StorePath + ".unreadable-1"));
    }

    [Fact]
    public void A_file_that_cannot_be_opened_is_left_as_it_is()
    {
        World.Preferences.SetInt("hints", 5);
        var before = File.ReadAllBytes(StorePath);
        // Held without sharing, the file cannot be opened, which says nothing about its content.
        // The new value lives in memory only, and nothing is set aside.
        using (new FileStream(StorePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            var locked = NewWorld().Preferences;
            locked.SetInt("hints", 4);
            Assert.Equal(4, locked.GetInt("hints"));
        }

        Assert.Equal(before, File.ReadAllBytes(StorePath));
        Assert.Empty(Directory.GetFiles(World.DataFolder, "*unreadable*"));
    }

    [Fact]
    public void A_failed_write_is_logged_and_leaves_the_old_file_whole()
    {
        World.Preferences.SetInt("hints", 5);
        // A directory in the draft's place makes the save fail before the store itself is touched.
        Directory.CreateDirectory(StorePath + ".tmp");
        World.Preferences.SetInt("hints", 4);

        Assert.Contains("could not be saved", ClaimError());
        Assert.Equal(5, NewWorld().Preferences.GetInt("hints"));
    }
}
