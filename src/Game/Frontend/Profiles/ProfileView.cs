namespace Brambleworks.Game.Frontend;

/// <summary>The name tag. It follows the active profile, whichever window changed that.</summary>
public sealed class ProfileView : SceneSingleton<ProfileView>
{
    public required Label currentProfileLabel;

    public void ChangeProfileName(string value) => currentProfileLabel.Text = value;

    protected override void OnLateFrame() => ChangeProfileName(ProfileManager.Instance.currentProfile);
}
