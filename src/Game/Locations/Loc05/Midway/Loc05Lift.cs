namespace Brambleworks.Game.Locations;

/// <summary>
/// The lift up the table's leg. Its car takes the block and its post the card, both through one slot; with both in it
/// runs, and its car is the way between the midway and the gallery, riding up and down with the camera.
/// </summary>
public sealed class Loc05Lift : SceneSingleton<Loc05Lift>
{
    public required Node block, card, greenB, redB;

    /// <summary>The car, which carries the slot and later leads on.</summary>
    public required Node lift;

    static bool Works => Progress.Loc05 is { Q504Done: true, Q506Done: true };

    /// <summary>The slot of the car, which takes the block and the card, each for its own step.</summary>
    public static TwoItemSlot CreateSlot() => new(("ci_5_card", "Q506_Lift"), ("ci_block", "Q504_Lift"));

    public void ShowBlock(bool shown) => block.Active = shown;

    /// <summary>The card shows in the post's slot.</summary>
    public void ShowCard(bool shown) => card.Active = shown;

    public void ShowGreenButton(bool shown) => greenB.Active = shown;

    public void ShowRedButton(bool shown) => redB.Active = shown;

    /// <summary>The car takes no more, and rides between the midway and the gallery.</summary>
    public void CreateTransitionToC()
    {
        lift.Remove<TwoItemSlot>();
        lift.Remove<CursorGearChanger>();
        lift.Ensure<CursorTransitionChanger>();
        lift.OnClick(Ride);
    }

    /// <summary>Up or down with the camera, once the lift runs; a restore finds it already there.</summary>
    public void MoveLift(bool up)
    {
        var animator = lift.Animate();
        if (!Works || animator.GetBool("GoUp") == up)
            return;
        animator.SetBool("GoUp", up);
        if (!LocationManager.Instance.IsRestored)
            animator.Finish();
    }

    /// <summary>The car, wherever it stands, takes the camera to the other end of its run.</summary>
    public void Ride()
    {
        Sound.Play("loc05_lift_move");
        ((Loc05Camera)LocSmoothCamera2D.Instance).SwitchBC();
    }

    protected override void OnStart()
    {
        var record = Progress.Loc05;
        if (record.Q504Done)
            block.Active = true;
        if (record.Q506Done)
            card.Active = true;
        if (!Works)
            return;
        (greenB.Active, redB.Active) = (true, true);
        CreateTransitionToC();
    }
}
