namespace Brambleworks.Engine;

/// <summary>Pictures, sprites, sounds, texts and templates, by resource path.</summary>
public sealed class Resources
{
    readonly Stage stage;
    readonly Blueprints blueprints;
    readonly IContent content;
    readonly ITextureCache textures;

    internal Resources(Stage stage, Blueprints blueprints, IContent content, ITextureCache textures) =>
        (this.stage, this.blueprints, this.content, this.textures) = (stage, blueprints, content, textures);

    public string Text(string path) => content.FindText(path) ?? throw new MissingContentException(Missing("text", path));

    /// <summary>A sprite that should exist: a missing one is logged as an error, and play goes on without it.</summary>
    public Sprite? Sprite(string path) => FindSprite(path) ?? Reported<Sprite>("sprite", path);

    /// <summary>The path names a picture without layers, or a picture and one of its layers.</summary>
    public Sprite? FindSprite(string path)
    {
        var picture = content.FindPicture(path);
        var sprite = picture?.Root.Sprite;
        if (picture is null && path.LastIndexOf('/') is > 0 and var slash)
        {
            picture = content.FindPicture(path[..slash]);
            sprite = picture is null ? null : SpriteOf(picture.Root, path[(slash + 1)..]);
        }
        if (picture is not null)
            textures.Prepare(picture);
        return sprite;
    }

    /// <summary>A sound that should exist: a missing one is logged as an error, and play goes on without it.</summary>
    public SoundClip? Sound(string path) => content.FindSound(path) ?? Reported<SoundClip>("sound", path);

    /// <summary>Builds a template under <paramref name="parent"/>. Its components are created by the time this returns.</summary>
    public Node Spawn(string path, Node? parent = null)
    {
        var template = Template(path);
        Node? node = null;
        stage.Build(() => node = template.Build(parent));
        return node!;
    }

    public bool HasTemplate(string path) => blueprints.Templates.ContainsKey(path);

    /// <summary>Starts to load a template's pictures off the frame. Once the wait is over, spawning it costs no stall.</summary>
    public Wait Preload(string path)
    {
        var pictures = Array.ConvertAll(Template(path).Pictures, PictureData);
        return Wait.Until(() => pictures.All(textures.IsReady));
    }

    /// <summary>How much of a picture of this scene to hold while it is not drawn: less, the further off it is.</summary>
    public void Keep(string path, Keeping keeping) => textures.Keep(Known(path), keeping);

    internal PictureData PictureData(string path)
    {
        var picture = Known(path);
        textures.Prepare(picture);
        return picture;
    }

    PictureData Known(string path) =>
        content.FindPicture(path) ?? throw new MissingContentException(Missing("picture", path));

    Blueprints.Template Template(string path) =>
        blueprints.Templates.GetValueOrDefault(path) ?? throw new MissingContentException(Missing("template", path));

    static Sprite? SpriteOf(Layer layer, string id) =>
        layer.Id == id
            ? layer.Sprite
            : layer.Children.Select(child => SpriteOf(child, id)).FirstOrDefault(found => found is not null);

    static T? Reported<T>(string kind, string path) where T : class
    {
        Log.Error(Missing(kind, path));
        return null;
    }

    static string Missing(string kind, string path) => $"There is no {kind} \"{path}\".";
}

/// <summary>The game asked for content that it does not ship.</summary>
public sealed class MissingContentException(string message) : Exception(message);
