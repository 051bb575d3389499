namespace Brambleworks.Engine;

/// <summary>How to build each scene, by its name, and each template, by its resource path.</summary>
public sealed class Blueprints
{
    internal Dictionary<string, Action> Scenes { get; } = [];
    internal Dictionary<string, Template> Templates { get; } = [];

    public void AddScene(string name, Action build) => Scenes.Add(name, build);

    /// <summary>Adds a scene in place of any of that name.</summary>
    public void ReplaceScene(string name, Action build) => Scenes[name] = build;

    /// <summary>A template that starts from an empty node.</summary>
    /// <param name="uses">Pictures to have ready when the template is loaded across frames.</param>
    public void AddTemplate(string path, Action<Node> build, params string[] uses) =>
        Templates.Add(path, new Template(uses, parent =>
        {
            var node = new Node(Picture.NameOf(path), parent);
            build(node);
            return node;
        }));

    /// <summary>A template that starts from the picture of the same path.</summary>
    /// <param name="alsoUses">Other pictures to have ready when the template is loaded across frames.</param>
    public void AddPictureTemplate(string path, Action<Picture> wire, params string[] alsoUses) =>
        Templates.Add(path, new Template([path, .. alsoUses], parent =>
        {
            var picture = Picture.Load(path, parent);
            wire(picture);
            return picture.Root;
        }));

    internal sealed record Template(string[] Pictures, Func<Node?, Node> Build);
}
