/*
 * Keeps the presence and debug texts in memory and leaves the service calls empty, so callers need
 * no check for the platform.
 */
namespace Brambleworks.Game.Core;

/// <summary>Where a console edition talks to its service. This one only remembers what it is told.</summary>
public sealed class XboxLiveManager : PersistentSingleton<XboxLiveManager>
{
    public string currentPresence { get; private set; } = "";

    public string debugText { get; private set; } = "Empty";

    public void UpdateRichPresence(string presence) => currentPresence = presence;

    /// <summary>
    /// There is no data to wait for, so the main menu may load at once. Without a LoadingManager
    /// this does nothing.
    /// </summary>
    public void LoadData() => LoadingManager.InstanceOrNull?.mainMenuLoadAllowed = true;

    public void Debug(string data) => debugText = data;

    public void SignIn() { }

    public void SetUpSaveSystem() { }

    public void SetUpStatisticManager() { }

    public void SetUpSocialManager() { }

    public void UpdateStats() { }

    public void UnlockAchievement(string achievementID) { }

    public void GetAchievementInfo(string value) { }

    public void SaveData(string dataToSave) { }

    public void SaveProfileData(string dataToSave) { }

    protected override void OnCreate() => Node.Active = false;
}
