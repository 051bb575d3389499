namespace Brambleworks.Game.Core;

/// <summary>The dark-mode switch.</summary>
public sealed class AppleHelpManager : PersistentSingleton<AppleHelpManager>
{
    public bool darkMode;

    /// <summary>Turns it off as well as on.</summary>
    public void EnableDarkMode()
    {
        darkMode = !darkMode;
        ProfileManager.Instance.SetDarkMode(darkMode);
        FXManager.Instance.EnableCameraDarkModeFilter(darkMode);
    }

    protected override void OnStart() => Log.Info($"Dark Mode : {darkMode}");
}
