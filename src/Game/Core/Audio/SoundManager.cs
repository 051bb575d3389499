using System.Globalization;

namespace Brambleworks.Game.Core;

/// <summary>Plays sounds by identifier: effects, one background loop, and a location's playlist over it.</summary>
public sealed class SoundManager : PersistentSingleton<SoundManager>
{
    const float FadePerFrame = 0.01f;

    public readonly SoundSource effectsSource = new(), musicSource = new() { Loop = true }, gameplaySource = new();

    /// <summary>The playlist's timer runs.</summary>
    public bool isPlayGameplay;

    readonly Dictionary<string, string> clipNames = [];
    string[] playlist = [];
    int index, musicPauseSeconds;

    /// <summary>Seconds left of the current tune and the pause after it.</summary>
    float musicLength;

    Fade fade;

    enum Fade { None, In, Out }

    /// <summary>The identifier of the background loop.</summary>
    public string backgroundMusic { get; private set; } = "";

    public float musicVolume { get; private set; } = 0.6f;

    public float effectsVolume { get; private set; } = 0.8f;

    public void PlayAudioFile(string audioName) => effectsSource.PlayOnce(ClipNamed(FindSound(audioName)));

    /// <summary>The empty identifier silences it.</summary>
    public void ChangeBackgroundMusic(string audioId)
    {
        backgroundMusic = audioId;
        musicSource.Clip = ClipNamed(FindSound(audioId));
        musicSource.Play();
    }

    public void ResetBackgroundMusicNames() => (playlist, index) = ([], 0);

    /// <summary>Starts the playlist's next tune. The identifier counts only when the playlist is empty.</summary>
    public void ChangeGameplayMusic(string audioName)
    {
        if (playlist.Length == 0)
            playlist = FindSound(audioName).Split(',');
        PlayNextTune();
    }

    /// <summary>Plays the current tune from its beginning, or stops it and the timer.</summary>
    public void PlayGameplayMusic(bool value)
    {
        isPlayGameplay = value;
        if (value)
            gameplaySource.Play();
        else
            gameplaySource.Stop();
    }

    public void UpdateMusicPauseTime() => musicLength = (gameplaySource.Clip?.Seconds ?? 0) + musicPauseSeconds;

    public void SetMusicPauseSeconds(int seconds) => musicPauseSeconds = seconds;

    public void SetMusicVolume(float volume) => musicSource.Volume = gameplaySource.Volume = musicVolume = volume;

    public void SetEffectsVolume(float volume) => effectsSource.Volume = effectsVolume = volume;

    /// <summary>Fades the music in from silence, or out.</summary>
    public void AudioIn(bool value)
    {
        fade = value ? Fade.In : Fade.Out;
        if (value)
            musicSource.Volume = 0;
    }

    /// <summary>Puts the music back at the player's volume.</summary>
    public void EndFade()
    {
        fade = Fade.None;
        SetMusicVolume(musicVolume);
    }

    protected override void OnCreate()
    {
        Node.Add(effectsSource);
        Node.Add(musicSource);
        Node.Add(gameplaySource);
        SetMusicVolume(SavedVolume("MusicVolume") ?? musicVolume);
        SetEffectsVolume(SavedVolume("EffectsVolume") ?? effectsVolume);

        var parser = new SoundInfoParser();
        parser.ParseSounds().ForEach(sound => clipNames.TryAdd(sound.Id, sound.Name));
        musicPauseSeconds = parser.musicPauseSeconds ?? musicPauseSeconds;
    }

    protected override void OnStart() => ChangeBackgroundMusic("mm_background");

    protected override void OnFrame()
    {
        if (fade != Fade.None)
            StepFade();
        if (isPlayGameplay)
            WaitThenPlayAgain();
    }

    void StepFade()
    {
        var (step, goal) = fade == Fade.In ? (FadePerFrame, musicVolume) : (-FadePerFrame, 0);
        musicSource.Volume = Math.Min(musicSource.Volume + step, musicVolume);
        gameplaySource.Volume = Math.Min(gameplaySource.Volume + step, musicVolume);
        if (musicSource.Volume == goal && gameplaySource.Volume == goal)
            fade = Fade.None;
    }

    void WaitThenPlayAgain()
    {
        if (musicLength > 1)
            musicLength -= World.Clock.Delta;
        else
            PlayNextTune();
    }

    void PlayNextTune()
    {
        if (playlist.Length == 0 || playlist[index] == "")
            return;

        gameplaySource.Clip = ClipNamed(playlist[index]);
        gameplaySource.Play();
        UpdateMusicPauseTime();
        index = (index + 1) % playlist.Length;
    }

    string FindSound(string id)
    {
        if (!clipNames.TryGetValue(id, out var name) && id != "")
            Log.Error($"There is no sound identifier \"{id}\".");
        return name ?? "";
    }

    SoundClip? ClipNamed(string name) => name == "" ? null : World.Resources.Sound("Audio/" + name);

    /// <summary>It was written in the number format of whichever device saved it.</summary>
    static float? SavedVolume(string key)
    {
        var text = SaveManager.Instance.GetString(key).Replace(',', '.');
        return float.TryParse(text, CultureInfo.InvariantCulture, out var volume) && volume is >= 0 and <= 1 ? volume : null;
    }
}
