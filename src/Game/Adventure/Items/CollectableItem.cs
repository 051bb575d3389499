/*
 * Lets the player take a piece by pressing it. TryTakeItem offers it to the inventory, which
 * accepts or refuses; a berry is also counted by BerrieManager. Both ways of taking end in
 * LeaveTheScene, which sets taken and records the piece, and OnFrame then fades and destroys the
 * node. A piece already on record is destroyed as soon as it is created.
 */
namespace Brambleworks.Game.Adventure;

/// <summary>One piece of an item, lying in the scene. Its node's base name is the item's name.</summary>
public sealed class CollectableItem : Component, IPressable
{
    const string Berry = "ci_berrie";
    const int FadeFrames = 20;

    /// <summary>The name of the area or of the close-up that holds it.</summary>
    public string area = "";

    /// <summary>False makes it vanish at once when it is taken.</summary>
    public bool createFX = true;

    /// <summary>
    /// HintManager sets hinted when it points at this piece, and Take passes it on in the collect
    /// report.
    /// </summary>
    public bool avaliable, hinted;

    int fadedFrames;
    Playback? refusal;

    /// <summary>Raised once the piece is on record as taken.</summary>
    public event Action? OnTaken;

    public string itemName => Node.BaseName().ToString();

    public bool taken { get; private set; }

    public void SetAvaliableStatus(bool status) => avaliable = status;

    public bool GetAvalibleStatus() => avaliable;

    /// <summary>Makes the piece draw the eye until it is taken.</summary>
    public void AddAnimator() => Node.Animate().Loop(Clip.Pop(0.6f, growth: 0.1f).After(2));

    public void TryTakeItem()
    {
        if (taken)
            return;
        DragHandler.CheckCurrentCursor();
        Log.Info("After check");
        if (Inventory.Instance.TakeCollectable(itemName))
            Take();
        if (itemName == Berry)
            TakeBerrie();
        // A refused piece wobbles, but pressing again during the wobble does not start a second
        // one.
        if (!taken && refusal?.IsPlaying != true)
            refusal = Tween(Clip.Wobble(0.4f, 4));
    }

    void IPressable.OnPointerDown(PointerEvent pointer) => TryTakeItem();

    protected override void OnCreate()
    {
        // The record is kept under the node's full name, not itemName, so pieces that share a base
        // name are remembered separately.
        if (ProfileManager.Instance.HasKey(Name))
            Node.Destroy();
        Node.Add(new CursorHandChanger());
    }

    protected override void OnStart()
    {
        var settings = GameManager.Instance.Settings;
        Node.Tint = settings.CollectableItemsColor with { A = Node.Tint.A };
        Node.Ensure<BoxShape>().LeastSide = settings.MinItemInteractionSize;
    }

    /// <summary>
    /// Fades by frames, not seconds: the first frame gives opacity 0.95, the twentieth 0, and the
    /// one after destroys the node.
    /// </summary>
    protected override void OnFrame()
    {
        if (!taken)
            return;
        if (createFX && fadedFrames < FadeFrames)
            Node.Opacity = 1 - (float)++fadedFrames / FadeFrames;
        else
            Node.Destroy();
    }

    void Take()
    {
        Log.Info("take_step_3");
        HintManager.Instance.DestroyCreatedHints();
        Log.Info("Taken");
        // Without a window for the item there is nowhere to fly to, and the piece only fades.
        if (InventoryListManager.Instance.GetInventoryWindowByItemName(itemName) is { } window)
            ItemFlyer.Launch(Node, window.Node);
        LeaveTheScene();
        Log.Info("Saved");
        GameManager.Instance.UpdateCollectableCount();
        GameManager.Instance.Report(this, new GE_CollectItem { ItemName = itemName, IsHintUsed = hinted });
    }

    void TakeBerrie()
    {
        Sound.Play("item_collect_sound");
        BerrieManager.Instance.TakeBerrie();
        Effects.Show(Effects.AfterTake, Node);
        LeaveTheScene();
        if (!SaveManager.Instance.HasKey("aACH_02"))
            AchievementManager.Instance.Award("aTutorial_02", "ACH_02");
    }

    /// <summary>
    /// Setting taken makes TryTakeItem ignore further presses and LocContentManager pass the piece
    /// over as a hint target while it is still fading. The record is saved before OnTaken, so
    /// listeners already find it in the profile.
    /// </summary>
    void LeaveTheScene()
    {
        HintManager.Instance.UpdateHelpTime();
        Node.Get<Animator>()?.Enabled = false;
        (taken, Node.TakesPointer) = (true, false);
        ProfileManager.Instance.SaveString(Name, "taken");
        OnTaken?.Invoke();
    }
}
