/*
 * Checks the storage beneath the save files: a stream over one blob, its timed write-back, and the
 * QelPrefs key store. The first test drives a PlayerPrefsSaveHandler directly on the robot's
 * preferences, while the others start the game first.
 */
namespace Brambleworks.Game.Tests.Core;

public sealed class SaveStoreTests : CoreTest
{
    [Fact]
    public async Task A_stream_fetches_its_blob_on_first_use_and_hands_it_back_on_a_flush()
    {
        var preferences = Robot.World.Preferences;
        var store = new PlayerPrefsSaveHandler(preferences);
        var stream = store.GetStream("blob", loadNow: false);
        // Saved after the stream was made, so the stream can only know these bytes if it fetches
        // them on its first write.
        store.Save("blob", [1, 2, 3]);

        await stream.WriteAsync(new byte[] { 9 });
        Assert.Equal([1, 2, 3], store.Load("blob"));
        await stream.FlushAsync();

        Assert.Equal([9, 2, 3], Convert.FromBase64String(preferences.GetString("Saveblob"))[..3]);
        Assert.Equal((false, 0, 3), (stream.Dirty, stream.Position, stream.Length));
    }

    [Fact]
    public void The_write_back_check_saves_what_was_left_unflushed()
    {
        Start();
        var stream = PlatformSaveHandler.GetSaveHandler().GetStream("blob", loadNow: true);
        Saves.Run(stream.CheckForSaveCoroutine());

        stream.WriteByte(7);
        // Nothing may be stored four seconds after the write; by eleven seconds the running check
        // must have saved it without a flush.
        Robot.Wait(4);
        Assert.False(stream.SaveExists());
        Robot.Wait(7);
        Assert.Equal(7, File.ReadAllBytes(PathOf("blob"))[0]);
    }

    [Fact]
    public void QelPrefs_keeps_what_was_saved_and_nothing_else()
    {
        Start();
        QelPrefs.SetString("name", "Pip");
        QelPrefs.SetInt("nuts", 5);
        QelPrefs.SetFloat("share", 0.25f);
        QelPrefs.SetFloat("gone", 1);
        QelPrefs.DeleteKey("gone");
        QelPrefs.Save();
        // Set after the Save, so the relaunch loses it and GetInt gives back the passed default of
        // -1.
        QelPrefs.SetInt("unsaved", 1);

        Robot.Relaunch();
        Assert.Equal(("Pip", 5, 0.25f), (QelPrefs.GetString("name"), QelPrefs.GetInt("nuts"), QelPrefs.GetFloat("share")));
        Assert.Equal((false, -1), (QelPrefs.HasKey("gone"), QelPrefs.GetInt("unsaved", -1)));

        QelPrefs.DeleteAll();
        Robot.Relaunch();
        Assert.False(QelPrefs.HasKey("name"));
    }
}
