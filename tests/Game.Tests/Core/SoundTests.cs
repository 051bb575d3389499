/*
 * Checks SoundManager's playlists, fades and saved volumes against a small catalogue that the
 * constructor puts in place of Data/Sounds before a test starts the game. The playlist test reads
 * the order of clips from Tunes; the others look at the volumes and the playing state of the
 * sources.
 */
namespace Brambleworks.Game.Tests.Core;

public sealed class SoundTests : CoreTest
{
    /// <summary>
    /// The sound outside a sounds_list stays unknown, which the last test relies on. The second
    /// entry with the id "first" must not count, or its clip would show up as a d in Tunes.
    /// </summary>
    public SoundTests() => Texts["Data/Sounds"] = """
        <sounds>
          <feature pause_seconds="9" />
          <feature pause_seconds="3" />
          <sound id="outside" name="five seconds" />
          <sounds_list>
            <sound id="mm_background" name="five seconds of menu" />
            <tunes id="first" name="five seconds 1,five seconds 2" />
          </sounds_list>
          <sounds_list>
            <tunes id="first" name="five seconds ignored" />
            <tunes id="second" name="five seconds 3" />
          </sounds_list>
        </sounds>
        """;

    static SoundManager Sounds => SoundManager.Instance;

    /// <summary>
    /// Leaves out the first clip played and joins the last characters of the rest, so "five seconds
    /// 1" and then "five seconds 2" give "12".
    /// </summary>
    string Tunes => string.Concat(Played.Skip(1).Select(clip => clip.Name[^1]));

    [Fact]
    public void The_playlist_goes_round_with_its_pause_until_it_is_stopped_or_reset()
    {
        Start();
        Sounds.ChangeGameplayMusic("first");
        Sounds.isPlayGameplay = true;

        Robot.Wait(6.9f);
        Assert.Equal("1", Tunes);
        Robot.Wait(7.2f);
        Assert.Equal("121", Tunes);

        Sounds.PlayGameplayMusic(false);
        // Clips start about seven seconds apart, so a list still running would add a 2 in this
        // time; the expected text goes on with a 1 instead.
        Robot.Wait(10);
        Sounds.PlayGameplayMusic(true);
        Sounds.ChangeGameplayMusic("second");
        Sounds.ResetBackgroundMusicNames();
        Sounds.ChangeGameplayMusic("second");
        Assert.Equal("121123", Tunes);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    [InlineData(1)]
    public void Fades_end_at_silence_and_at_the_players_volume(float volume)
    {
        Start();
        Sounds.SetMusicVolume(volume);

        Sounds.AudioIn(true);
        Robot.Frames(10);
        // Ten frames into the fade the volume has risen to 0.1 from silence, capped at the
        // player's own, so a volume of 0 stays at 0.
        Assert.Equal(Math.Min(volume, 0.1f), Sounds.musicSource.Volume, tolerance: 0.001f);
        Robot.Wait(2);
        Assert.Equal((volume, volume), (Sounds.musicSource.Volume, Sounds.gameplaySource.Volume));

        Sounds.AudioIn(false);
        Robot.Wait(1.75f);
        Assert.Equal((0, 0), (Sounds.musicSource.Volume, Sounds.gameplaySource.Volume));
    }

    /// <summary>
    /// "25" is out of range and is not taken for 0.25; like text and NaN it leaves the default of
    /// 0.6.
    /// </summary>
    [Theory]
    [InlineData("0.25", 0.25f)]
    [InlineData("0,25", 0.25f)]
    [InlineData("loud", 0.6f)]
    [InlineData("NaN", 0.6f)]
    [InlineData("25", 0.6f)]
    public void A_saved_volume_is_read_with_either_separator_and_a_bad_one_ignored(string saved, float volume)
    {
        StoreKey("MusicVolume", saved);

        Start();

        Assert.Equal((volume, true), (Sounds.musicSource.Volume, Sounds.musicSource.IsPlaying));
    }

    [Fact]
    public void An_unknown_identifier_is_an_error_and_the_empty_one_is_silence()
    {
        Start();

        Sounds.ChangeBackgroundMusic("");
        Robot.Frames();
        Assert.False(Sounds.musicSource.IsPlaying);

        // The call itself does not throw; the failure comes out of the frames that follow and
        // names the identifier.
        Sound.Play("outside");
        Assert.Contains("outside", Assert.Throws<PlaytestFailure>(() => Robot.Frames()).Message);
    }
}
