/*
 * Answers whether one area still has a quest or a piece to offer, from lists of nodes that start
 * empty. Quest givers are matched by node name against the journal's active quests, and pieces
 * through their CollectableItem. Nothing is cached, so each answer reflects the lists as they
 * stand.
 */
namespace Brambleworks.Game.Adventure;

/// <summary>The register of what one area holds, its close-ups included.</summary>
public sealed class AreaManager : Component
{
    public List<Node> collectables { get; } = [];
    public List<Node> questObjects { get; } = [];
    public List<Node> sublocations { get; } = [];

    /// <summary>Passages open and close in play, so they are looked up when asked for.</summary>
    public List<Node> GetAreaChangers() => [.. Node.All<AreaChanger>().Select(changer => changer.Node)];

    public bool IsActiveQuestOnArea()
    {
        var found = false;
        foreach (var offered in Journal.Instance.GetCurrentActiveQuestNames())
        {
            Log.Info($"Q:{offered}");
            // The search runs on after a match, so that every living giver with an active quest is
            // logged.
            foreach (var giver in questObjects.Where(giver => giver.IsAlive && giver.Name == offered))
            {
                Log.Info($"<color=yellow>Quest Left: </color>{giver.Name}");
                found = true;
            }
        }
        return found;
    }

    public bool IsActiveCollectableOnArea() => Pieces().Any(piece => piece.avaliable);

    public void SetCollectableAvaliableStatus(string itemName)
    {
        // Pieces that share the name are all made available; an unknown name changes nothing.
        foreach (var piece in Pieces().Where(piece => piece.itemName == itemName))
            piece.avaliable = true;
    }

    /// <summary>
    /// OfType drops nulls, so a node without the component is passed over.
    /// </summary>
    IEnumerable<CollectableItem> Pieces() => collectables.Select(node => node.Get<CollectableItem>()).OfType<CollectableItem>();
}
