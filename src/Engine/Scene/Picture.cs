/*
 * Turns a drawing's tree of layers into a matching tree of nodes. Load takes the data from the
 * current world, and the constructor has Grow walk it once, making the nodes and filling the table
 * that lookups by id read. Nothing is taken out of that table, so a destroyed layer's node can
 * still be found.
 */
namespace Brambleworks.Engine;

/// <summary>A drawing put into the scene: one node for each of its layers, found by the layer's id.</summary>
public sealed class Picture
{
    readonly Dictionary<string, Node> nodes = [];

    Picture(PictureData data, Node? parent)
    {
        Path = data.Path;
        Root = Grow(data.Root, parent);
        Root.Name = NameOf(Path);
    }

    public string Path { get; }
    public Node Root { get; }

    /// <summary>In drawing order.</summary>
    public IEnumerable<string> Ids => nodes.Keys;

    public Node this[string id] => Find(id) ?? throw new MissingContentException($"{Path}.svg has no layer \"{id}\".");

    public static Picture Load(string path, Node? parent = null) => new(World.Current.Resources.PictureData(path), parent);

    public Node? Find(string id) => nodes.GetValueOrDefault(id);

    /// <summary>The layers whose id starts with <paramref name="prefix"/>, in drawing order.</summary>
    public IReadOnlyList<Node> StartingWith(string prefix) =>
        [.. nodes.Where(pair => pair.Key.StartsWith(prefix, StringComparison.Ordinal)).Select(pair => pair.Value)];

    /// <summary>
    /// The part after the last slash: "ui/door" gives "door". Without a slash LastIndexOf gives -1,
    /// so the whole path is kept.
    /// </summary>
    internal static string NameOf(string path) => path[(path.LastIndexOf('/') + 1)..];

    Node Grow(Layer layer, Node? parent)
    {
        var node = new Node(layer.Name, parent)
        {
            Position = layer.Position,
            Frame = layer.Frame,
            Active = !layer.Traits.HasFlag(LayerTraits.StartsHidden),
            TakesPointer = !layer.Traits.HasFlag(LayerTraits.IgnoresPointer),
        };
        // A layer without an id gets a node but no entry; of two with the same id the later is
        // kept.
        if (layer.Id != "")
            nodes[layer.Id] = node;
        if (layer.Sprite is not null)
            node.Add(new Image { Sprite = layer.Sprite });
        if (layer.Traits.HasFlag(LayerTraits.HitBox))
            node.Add(new BoxShape());
        if (layer.Idle.Kind != IdleKind.None)
            node.Add(new IdleMotion(layer.Idle));
        foreach (var child in layer.Children)
            Grow(child, node);
        return node;
    }
}
