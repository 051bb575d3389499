namespace Brambleworks.Game.Tests.Core;

/// <summary>A test of the game-wide managers: the real game on a data folder of its own, its later scenes left bare.</summary>
public abstract class CoreTest : IDisposable, IContent, IAudioDevice
{
    protected const string ProfilesFile = "_profiles.gd", RecordFile = "_saveData.gd";

    Robot? robot;

    protected string Folder { get; } = Directory.CreateTempSubdirectory("brambleworks-").FullName;

    /// <summary>Texts by resource path, in place of the shipped ones.</summary>
    protected Dictionary<string, string> Texts { get; } = [];

    /// <summary>Resource paths that are answered with another, shipped picture.</summary>
    protected Dictionary<string, string> Pictures { get; } = [];

    /// <summary>Every clip that was started, in order.</summary>
    protected List<SoundClip> Played { get; } = [];

    protected RecordingShell Shell { get; set; } = new();

    protected Robot Robot => robot ?? Start();

    protected static ProfileManager Profiles => ProfileManager.Instance;

    protected static SaveManager Saves => SaveManager.Instance;

    protected static GameManager Game => GameManager.Instance;

    public void Dispose()
    {
        robot?.Dispose();
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    string? IContent.FindText(string path) => Texts.GetValueOrDefault(path) ?? ContentFolder.Baked.FindText(path);

    PictureData? IContent.FindPicture(string path) => ContentFolder.Baked.FindPicture(Pictures.GetValueOrDefault(path, path));

    SoundClip? IContent.FindSound(string path) => path.StartsWith("Audio/five seconds", StringComparison.Ordinal)
        ? new SoundClip(path, File: "", SampleRate: 1, Channels: 1, DataOffset: 0, DataBytes: 10)
        : ContentFolder.Baked.FindSound(path);

    IVoice IAudioDevice.Play(SoundClip clip, float volume, bool loop)
    {
        Played.Add(clip);
        return new SilentAudio();
    }

    /// <summary>Starts the game, up to the splash.</summary>
    protected Robot Start(params string[] expectedErrors)
    {
        Launch(expectedErrors).Frames();
        return Robot;
    }

    /// <summary>Starts the game, short of its first frame.</summary>
    protected Robot Launch(params string[] expectedErrors) => robot = new Robot(new()
    {
        DataFolder = Folder,
        ExpectedErrors = expectedErrors,
        Machine = setup => setup with { Content = this, Audio = this, Shell = Shell },
        Fixtures = blueprints =>
        {
            foreach (var name in SceneNames.Locations.AddRange(SceneNames.MainMenu, SceneNames.Cutscene))
                blueprints.ReplaceScene(name, () => _ = new Node("HUD", Camera.Create().Overlay) { Tag = "HUD" });
            AddFixtures(blueprints);
        },
    });

    protected virtual void AddFixtures(Blueprints blueprints) { }

    protected string PathOf(string file) => Path.Combine(Folder, file);

    protected void Store(string file, byte[] bytes) => File.WriteAllBytes(PathOf(file), bytes);

    protected void StoreProfiles(params List<ProfileData> profiles) => Store(ProfilesFile, NrbfWriter.Write(profiles));

    protected void StoreKey(string key, string value) =>
        Store(RecordFile, NrbfWriter.Write(new SaveData { keysString = { [key] = value } }));

    protected List<ProfileData> StoredProfiles() => SaveFixtures.Read<List<ProfileData>>(File.ReadAllBytes(PathOf(ProfilesFile)));

    protected SaveData StoredRecord() => SaveFixtures.Read<SaveData>(File.ReadAllBytes(PathOf(RecordFile)));

    /// <summary>An active profile that is past the tutorial, so that the start leaves it alone.</summary>
    protected static ProfileData At(string scene) =>
        new() { active = true, profileName = "Pip", profileScene = scene, loc01States = { tutorial = true } };

    protected static T Place<T>(T component) where T : Component => new Node(typeof(T).Name).Add(component);
}
