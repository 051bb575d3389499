using System.Globalization;

namespace Brambleworks.Game.Frontend;

/// <summary>The saved games, a slot to a profile. Profiles beyond its slots are not shown, and are left alone.</summary>
public sealed class SaveLoadPanel : SceneSingleton<SaveLoadPanel>
{
    public required Animator anim;
    public required IReadOnlyList<SaveLoadSlot> slots;

    public bool IsOpen => anim.GetBool("Show");

    /// <summary>Opens the panel, or closes it.</summary>
    public void Show()
    {
        var opening = !IsOpen;
        if (opening)
            CreateList();
        anim.SetBool("Show", opening);
    }

    public void CreateList()
    {
        foreach (var slot in slots)
            slot.Reset();
        foreach (var (slot, profile) in slots.Zip(ProfileManager.Instance.profiles))
        {
            var time = profile.dateTime.ToString("yyyy-MM-dd  HH:mm", CultureInfo.InvariantCulture);
            slot.Show(profile.profileName, profile.profileScene, $"{Math.Min(profile.percents, 100)}%", time);
        }
    }
}
