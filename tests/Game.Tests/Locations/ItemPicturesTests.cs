namespace Brambleworks.Game.Tests.Locations;

/// <summary>
/// The first item of a location is drawn in the frame that it arrives in. Whatever it needs must be on its way by then,
/// or the window waits for it to load.
/// </summary>
public sealed class ItemPicturesTests : EveryLocationTest
{
    [Theory, MemberData(nameof(Locations))]
    public void A_location_loads_what_its_items_show_as_it_opens(string location)
    {
        var walkthrough = WalkthroughOf(location);
        var prepared = new HeldPictures();
        using var robot = Verbs.RobotAt(walkthrough, machine: setup => setup with { Textures = prepared });
        var walk = new Walk(robot, walkthrough);
        Assert.True(walk.Enter());

        // A name that is not a shipped picture is never prepared.
        Assert.Empty(StripBuilder.PicturesOfItems(location).Except(prepared.Paths));
    }
}
