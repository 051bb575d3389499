/*
 * Plays the steps listed for one location, counting up from 1. OnStart picks the location, sets up
 * the sound and calls Next, which clicks and the step timer call again later. Next hands a step it
 * finds to Play, and the first missing number to End, which fades picture and music before calling
 * LoadScene; the skip button calls LoadScene directly. IsEnding stops further steps, and hasLeft a
 * second departure.
 */
namespace Brambleworks.Game.Adventure;

/// <summary>Plays the steps of one cutscene, and then goes on to the scene that it leads to.</summary>
public sealed class CutsceneManager : SceneSingleton<CutsceneManager>
{
    const float EndingSeconds = 4;

    /// <summary>A click so soon after a line appears was meant for the line before, which moved on by itself.</summary>
    public const float LeastSecondsOnShow = 0.4f;

    static readonly Colour PlayerColour = Colour.Bytes(255, 235, 4);

    public required Animator animCharacter, animCamera, animArea, animFakeBackground;
    public required Image character, backgroundImage;
    public required SoundSource audioSourceBackground, audioSourceSingle;
    public required Button background;
    public required Label text;
    public required Node xBoxSkipImage;

    /// <summary>Steps also advance by themselves.</summary>
    public bool slideByTime;

    /// <summary>Despite its name a cap: the music is held under it, so that the voices carry.</summary>
    public float minimumBackgroundMusicVolume = 0.04f;

    /// <summary>
    /// Flags set by the current step, which Play clears when the next one begins.
    /// </summary>
    readonly List<(Animator Animator, string Name)> motionsOfTheStep = [];
    List<Cutscene> cutscenes = [];
    float fillTimeForSlide = 3;
    float secondsOnShow;
    bool hasLeft;

    public string loc { get; private set; } = "Loc01";
    public int step { get; private set; }
    public bool IsEnding { get; private set; }

    public void Click()
    {
        if (loc != SceneNames.Final && secondsOnShow >= LeastSecondsOnShow)
            Next();
    }

    /// <summary>Ends the cutscene at once. A replay from the gallery records nothing.</summary>
    public void LoadScene()
    {
        // The skip button can be pressed while End's timer is running, so only the first call
        // saves progress and loads a scene.
        if (hasLeft)
            return;
        hasLeft = SoundManager.Instance.isPlayGameplay = true;
        var (game, profile) = (GameManager.Instance, ProfileManager.Instance);
        if (game.fakeCutscene)
        {
            game.LoadMainMenu();
            return;
        }

        var scene = profile.GetScene();
        Log.Info($"{profile.currentProfile}: {scene}");
        profile.SaveString($"{loc}Cutscene", "Watched");
        // Puts the finished profile back at the first location, so that its next start does not
        // return to the final scene.
        if (scene == SceneNames.Final)
            profile.SetScene("Loc01");
        game.LoadGameScene(scene == SceneNames.Final ? SceneNames.MainMenu : scene);
    }

    protected override void OnStart()
    {
        var (game, sound) = (GameManager.Instance, SoundManager.Instance);
        sound.isPlayGameplay = game.locationStatus = false;
        loc = game.fakeCutscene ? game.fakeCutsceneName : ProfileManager.Instance.GetScene();
        // With the cap at 0.6, a music setting of 0.8 plays at 0.6, while 0.3 stays at 0.3.
        audioSourceBackground.Volume = Math.Min(sound.musicVolume, minimumBackgroundMusicVolume);
        audioSourceSingle.Volume = sound.effectsSource.Volume;
        sound.musicSource.Stop();
        sound.gameplaySource.Stop();
        CursorManager.Instance.HideCursor(false);
        background.Clicked += Click;
        xBoxSkipImage.Active = GamepadManager.Instance.gamepadExist;
        Log.Info($"Cutscene: {loc}");
        Log.Info($"Fake Cutscene: {game.fakeCutscene}");

        cutscenes = new CutsceneParser().ParseCutscene().FindAll(cutscene => cutscene.Location == loc);
        // A location without steps loads no pictures; Next then finds no step 1 and goes straight
        // to the ending.
        if (cutscenes.Count > 0)
            LoadPictures();
        Next();
    }

    protected override void OnFrame()
    {
        secondsOnShow += World.Clock.Delta;
        if (slideByTime && (fillTimeForSlide -= World.Clock.Delta) <= 0)
            Next();
    }

    static void CreateFX()
    {
        FXManager.Instance.CreateFadeIn();
        FXManager.Instance.CreateBlurIn();
    }

    void LoadPictures()
    {
        // Two locations borrow another's character but keep their own background: Loc05 loads
        // Loc07character with Loc05background.
        var cast = loc switch { "Loc05" => "Loc07", "Loc06" => "Loc02", _ => loc };
        character.Sprite = World.Resources.Sprite($"Cutscenes/{cast}character");
        backgroundImage.Sprite = World.Resources.Sprite($"Cutscenes/{loc}background");
    }

    /// <summary>
    /// Steps may be listed in any order, but a gap ends the cutscene: with 1, 2 and 4, step 4 is
    /// never played. During the ending the spent timer still calls this every frame, and the first
    /// check turns it away.
    /// </summary>
    void Next()
    {
        if (IsEnding)
            return;
        step++;
        if (cutscenes.Find(cutscene => cutscene.Step == step) is { } current)
            Play(current);
        else
            End();
        Log.Info($"Cutscene Step:{step}");
    }

    void End()
    {
        IsEnding = true;
        CreateFX();
        // Read once before the fade, so that 0.6 becomes 0.3 halfway. Scaling the live volume on
        // each frame would compound and fade too fast.
        var volume = audioSourceBackground.Volume;
        Tween(Clip.Over(EndingSeconds, share => audioSourceBackground.Volume = volume * (1 - share)));
        After(EndingSeconds, LoadScene);
    }

    void Play(Cutscene current)
    {
        (fillTimeForSlide, secondsOnShow) = (current.Time, 0);
        foreach (var achievement in current.Achievements)
        {
            Log.Info($"<color=#90ba3c>{achievement}</color>");
            AchievementManager.Instance.UnlockAchievement(achievement);
        }
        ChangeBackgroundMusic(current.Music);
        PlayAudioFile(current.Voice);

        // The old motions must be cleared before new ones are set, or a motion named by both steps
        // would be switched off just as the new step begins.
        motionsOfTheStep.ForEach(motion => motion.Animator.SetBool(motion.Name, false));
        motionsOfTheStep.Clear();
        PlayAreaFx(current.AreaFx);
        HoldForTheStep(animCamera, current.CameraFx);
        HoldForTheStep(animCharacter, current.Character);

        text.Text = current.Text == "" ? "" : LocalizationManager.Instance.GetString(current.Text);
        text.Colour = current.PlayerLine ? PlayerColour : Colour.White;
    }

    void ChangeBackgroundMusic(string audioName)
    {
        // A step that names the track already playing lets it run on instead of starting it over.
        if (audioName == audioSourceBackground.Clip?.Name)
            return;
        audioSourceBackground.Clip = audioName == "" ? null : World.Resources.Sound($"Cutscenes/Music/{audioName}");
        audioSourceBackground.Play();
    }

    void PlayAudioFile(string audioName)
    {
        audioSourceSingle.Clip = audioName == "" ? null : World.Resources.Sound($"Cutscenes/{loc}/{audioName}");
        audioSourceSingle.Play();
    }

    /// <summary>
    /// FadeIn and the fake background are not recorded in motionsOfTheStep, so they outlast their
    /// step; the background stays until a step hides it. Names without a case of their own are held
    /// for the step only.
    /// </summary>
    void PlayAreaFx(string areaFx)
    {
        switch (areaFx)
        {
            case "FadeIn":
                animArea.SetBool(areaFx, true);
                FXManager.Instance.CreateBlurInWithDelay(3);
                break;
            case "EyeFX":
                CreateFX();
                break;
            case "loc05_show_fake_back" or "loc05_hide_fake_back":
                animFakeBackground.SetBool("Show", areaFx == "loc05_show_fake_back");
                break;
            default:
                HoldForTheStep(animArea, areaFx);
                break;
        }
    }

    void HoldForTheStep(Animator animator, string motion)
    {
        if (motion == "")
            return;
        animator.SetBool(motion, true);
        motionsOfTheStep.Add((animator, motion));
    }
}
