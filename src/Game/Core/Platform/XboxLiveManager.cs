namespace Brambleworks.Game.Core;

/// <summary>Where a console edition talks to its service. This one only remembers what it is told.</summary>
public sealed class XboxLiveManager : PersistentSingleton<XboxLiveManager>
{
    public string currentPresence { get; private set; } = "";

    public string debugText { get; private set; } = "Empty";

    public void UpdateRichPresence(string presence) => currentPresence = presence;

    public void LoadData() => LoadingManager.InstanceOrNull?.mainMenuLoadAllowed = true;

    public void Debug(string data) => debugText = data;

    protected override void OnCreate() => Node.Active = false;
}
