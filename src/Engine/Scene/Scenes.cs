namespace Brambleworks.Engine;

/// <summary>Replaces the scene with another, by name.</summary>
public sealed class Scenes
{
    readonly Stage stage;
    readonly Blueprints blueprints;
    readonly ITextureCache textures;
    string? requested;

    internal Scenes(Stage stage, Blueprints blueprints, ITextureCache textures) =>
        (this.stage, this.blueprints, this.textures) = (stage, blueprints, textures);

    /// <summary>Raised when the old scene is gone and before the named one is built.</summary>
    public event Action<string>? Loading;

    /// <summary>Empty before the first scene.</summary>
    public string Current { get; private set; } = "";

    public bool Exists(string name) => blueprints.Scenes.ContainsKey(name);

    /// <summary>The change is made at the end of the frame; of several requests the last counts.</summary>
    public void Load(string name) =>
        requested = Exists(name) ? name : throw new MissingContentException($"There is no scene \"{name}\".");

    internal void LoadRequested()
    {
        if (requested is null)
            return;
        (Current, requested) = (requested, null);
        stage.DestroyScene();
        textures.ReleaseScene();
        Log.Guard(Current, name =>
        {
            Loading?.Invoke(name);
            stage.Build(blueprints.Scenes[name]);
        });
    }
}
