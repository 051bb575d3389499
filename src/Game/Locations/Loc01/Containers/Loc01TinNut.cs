namespace Brambleworks.Game.Locations;

/// <summary>One of the tin's nuts. The profile remembers a loosened one by the name of its slot.</summary>
public sealed class Loc01TinNut : Component
{
    public const string KeyAtWork = "FX/Loc01MachineKeyWorking";
    public const float WorkSeconds = 2;

    public required Node slot;

    public static string TagFor(string slotName) => $"loc01 - {slotName}";

    public void DestroyNut() => Run(Unscrew());

    protected override void OnStart()
    {
        if (!ProfileManager.Instance.HasKey(slot.Name))
            return;
        slot.Destroy();
        Node.Destroy();
    }

    /// <summary>The key's icon is gone while the key is seen at work, and comes back although its drag is long over.</summary>
    IEnumerable<Wait> Unscrew()
    {
        Sound.Play("loc01_wrench_to_tincan");
        ProfileManager.Instance.SaveString(slot.Name, "Destroyed");
        slot.Destroy();
        World.Resources.Spawn(KeyAtWork, Node);
        var icon = DragHandler.itemBeingDragged?.Require<Image>();
        TintIcon(Colour.Clear);
        Node.Animate().SetTrigger("Rotate");
        yield return Wait.Seconds(WorkSeconds);
        TintIcon(Colour.White);
        Node.Destroy();

        void TintIcon(Colour tint)
        {
            Log.Info("Trying for dragged Item: ");
            icon?.Tint = tint;
        }
    }
}
