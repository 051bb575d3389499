/*
 * Shows and hides the profile windows by switching their nodes, and moves from the selector to the
 * builder when a new profile is wanted or the last one has been deleted.
 */
namespace Brambleworks.Game.Frontend;

/// <summary>Switches between the profile view, the selector and the builder.</summary>
public sealed class ProfileCreator : SceneSingleton<ProfileCreator>
{
    public required Node profileView, profileBuilderWindow, ProfileSelectorWindow;

    public void ShowProfileBuilder(bool value)
    {
        GamepadCursor.InstanceOrNull?.HideGamepadCursor(false, false);
        // The cursor moves freely exactly as long as the builder is shown, so the builder must be
        // closed through this method and not by switching its node alone.
        GamepadCursor.InstanceOrNull?.freeMoving = value;
        profileBuilderWindow.Active = value;
    }

    public void ShowProfileView(bool value) => profileView.Active = value;

    public void ShowProfileSelector(bool value) => ProfileSelectorWindow.Active = value;

    public void AskForNewProfile()
    {
        ShowProfileView(false);
        ShowProfileSelector(false);
        ShowProfileBuilder(true);
    }

    protected override void OnCreate() => ProfileManager.Instance.OnLastProfileDeleted += AskForNewProfile;

    protected override void OnDestroy() => ProfileManager.InstanceOrNull?.OnLastProfileDeleted -= AskForNewProfile;
}
