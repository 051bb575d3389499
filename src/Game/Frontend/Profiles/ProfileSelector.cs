/*
 * Keeps one selected index into the manager's profiles, or null for no selection, and draws the
 * names and marks from it. Enabling the window or deleting a profile reloads the list and puts the
 * selection back on the active profile. Clicks then move it, and Select and Delete act on it or do
 * nothing when it is null.
 */
namespace Brambleworks.Game.Frontend;

/// <summary>The list to pick a profile from. Profiles beyond its fields are not shown, and are left alone.</summary>
public sealed class ProfileSelector : SceneSingleton<ProfileSelector>
{
    static readonly Colour Cyan = new(0, 1, 1);

    public required Node createNewButton, closeButton;
    public required IReadOnlyList<Label> profileNames;

    /// <summary>One beside each name.</summary>
    public required IReadOnlyList<Node> marks;

    int? selected;

    public void SelectProfileInList(int index)
    {
        // With two profiles, a click on the third field, index 2, is ignored and the earlier
        // selection stays.
        if (index < ProfileManager.Instance.profiles.Count)
            Mark(index);
    }

    public void Select()
    {
        if (selected is not { } index)
            return;
        ProfileManager.Instance.ChangeCurrentProfile(index);
        Close();
    }

    public void Delete()
    {
        if (selected is not { } index)
            return;
        ConfirmDialogPanel.AskToDeleteProfile(() =>
        {
            // The index was captured when Delete was clicked, so selecting another field before
            // the answer does not change which one is deleted.
            ProfileManager.Instance.DeleteProfile($"{index}");
            LoadList();
        });
    }

    public void Close() => ProfileCreator.Instance.ShowProfileSelector(false);

    protected override void OnEnable()
    {
        closeButton.Active = !GamepadManager.Instance.gamepadExist;
        LoadList();
    }

    void LoadList()
    {
        var profiles = ProfileManager.Instance.profiles;
        foreach (var (index, field) in profileNames.Index())
            field.Text = index < profiles.Count ? profiles[index].profileName : "-";
        var active = profiles.FindIndex(profile => profile.active);
        // FindIndex gives -1 when no profile is active. That case and an active profile beyond the
        // last field both leave nothing selected.
        Mark(active >= 0 && active < profileNames.Count ? active : null);
        createNewButton.Active = profiles.Count < profileNames.Count;
    }

    void Mark(int? chosen)
    {
        selected = chosen;
        foreach (var (index, field) in profileNames.Index())
            (field.Colour, marks[index].Active) = index == chosen ? (Cyan, true) : (Colour.White, false);
    }
}
