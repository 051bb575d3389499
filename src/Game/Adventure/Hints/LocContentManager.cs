namespace Brambleworks.Game.Adventure;

/// <summary>The location's pieces and quest givers, among which the hints find their targets by name.</summary>
public sealed class LocContentManager : SceneSingleton<LocContentManager>
{
    public List<Node> collectables = [], questObjects = [];

    /// <summary>An object that has not been made a collectable yet is passed over.</summary>
    public Node? GetCollectable(string? collectableName) =>
        First(collectables, collectableName, static node => node.Get<CollectableItem>() is { taken: false });

    public Node? GetQuestObject(string? questObjectName) => First(questObjects, questObjectName, static node => node.IsAlive);

    /// <summary>A piece that is hidden has not yet had the chance to remove itself.</summary>
    protected override void OnStart()
    {
        foreach (var piece in collectables.Where(piece => ProfileManager.Instance.HasKey(piece.Name)))
            piece.Destroy();
    }

    static Node? First(List<Node> nodes, string? baseName, Predicate<Node> counts)
    {
        foreach (var node in nodes)
        {
            if (!string.IsNullOrEmpty(baseName) && node.BaseName().SequenceEqual(baseName) && counts(node))
                return node;
        }
        return null;
    }
}
