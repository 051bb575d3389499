namespace Brambleworks.Engine.Tests;

public sealed class PreferencesTests : WorldTest
{
    string StorePath => Path.Combine(World.DataFolder, "preferences.xml");

    [Fact]
    public void Values_are_there_at_the_next_start_without_a_quit()
    {
        World.Preferences.SetInt("hints", -3);
        World.Preferences.SetString("<odd> \"key\"", "two\nlines");

        var next = NewWorld().Preferences;
        Assert.Equal((-3, "two\nlines"), (next.GetInt("hints"), next.GetString("<odd> \"key\"")));
    }

    [Fact]
    public void A_damaged_file_does_not_stop_the_start()
    {
        File.WriteAllText(StorePath, "<preferences><entry key=");
        Assert.False(NewWorld().Preferences.Has("hints"));
    }

    [Fact]
    public void A_failed_write_is_logged_and_leaves_the_old_file_whole()
    {
        World.Preferences.SetInt("hints", 5);
        Directory.CreateDirectory(StorePath + ".tmp");
        World.Preferences.SetInt("hints", 4);

        Assert.Contains("could not be saved", ClaimError());
        Assert.Equal(5, NewWorld().Preferences.GetInt("hints"));
    }
}
