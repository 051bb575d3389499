namespace Brambleworks.Game.Frontend;

/// <summary>One saved game.</summary>
public sealed class SaveLoadSlot : Component
{
    public required Image picture;
    public required Label owner, header, time;
    public required Node closeButton;

    bool empty = true;

    public void Reset()
    {
        (empty, picture.Sprite, closeButton.Active) = (true, null, false);
        (owner.Text, header.Text, time.Text) = ("", "-", LocalizationManager.Instance.GetString("menu_empty_slot"));
    }

    public void Show(string profileTemp, string loc, string tempHeader, string tempTime)
    {
        Log.Info(profileTemp + "_______________________________");
        (empty, picture.Sprite, closeButton.Active) = (false, PlacePictures.Of(loc), true);
        (owner.Text, header.Text, time.Text) = (profileTemp, tempHeader, tempTime);
    }

    /// <summary>An empty slot launches the profile that is already active.</summary>
    public void Choose()
    {
        SaveLoadPanel.Instance.Show();
        if (!empty)
        {
            Log.Info($"{owner.Text} {ProfileManager.Instance.GetScene()}");
            ProfileManager.Instance.ChangeCurrentProfileByName(owner.Text);
        }
        MainMenuManager.Instance.PlayLevel();
    }

    /// <summary>Deletes the slot's profile. A slot that is empty, or whose profile has gone, deletes nothing.</summary>
    public void DeleteSave()
    {
        Log.Info("Delete Profile");
        var profiles = ProfileManager.Instance;
        var index = profiles.GetProfiles().LastIndexOf(owner.Text);
        if (empty || index < 0)
            return;
        profiles.DeleteProfile($"{index}");
        Reset();

        // The builder has opened, and the slots would not know of what it makes.
        if (profiles.profiles.Count == 0)
            SaveLoadPanel.Instance.Show();
    }
}
