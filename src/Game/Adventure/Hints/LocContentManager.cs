namespace Brambleworks.Game.Adventure;

/// <summary>The location's pieces and quest givers, among which the hints find their targets by name.</summary>
public sealed class LocContentManager : SceneSingleton<LocContentManager>
{
    public List<Node> collectables = [], questObjects = [];

    /// <summary>An object that has not been made a collectable yet is passed over.</summary>
    public Node? GetCollectable(string? collectableName) =>
        First(collectables, collectableName, static node => node.Get<CollectableItem>() is { taken: false });

    /// <summary>
    /// Makes a piece that play brings out collectable, with the area or close-up that holds it, so that a hint finds it
    /// and leads there.
    /// </summary>
    public CollectableItem AddCollectable(Node piece)
    {
        if (piece.Get<CollectableItem>() is { } collectable)
            return collectable;
        var closeUp = piece.Nearest<Sublocation>()?.Node.Name;
        var area = closeUp is null
            ? piece.Nearest<AreaManager>()
            : LocSmoothCamera2D.Instance.GetArea(Areas.NameOf(HiddenPanelsManager.Instance.CloseUps.Single(panel => panel.Name == closeUp).Area))
                ?.Get<AreaManager>();
        collectables.Add(piece);
        area?.collectables.Add(piece);
        return piece.Add(new CollectableItem { area = closeUp ?? area?.Name ?? "" });
    }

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
