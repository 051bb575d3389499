namespace Brambleworks.Game.Core;

/// <summary>Store and review links by name.</summary>
public sealed class SteamLinksManager : SceneSingleton<SteamLinksManager>
{
    List<SteamLinks> steamLinks = [];

    /// <summary>Empty for a name that the catalogue lacks.</summary>
    public string GetLinkByLinkName(string linkName) => steamLinks.Find(link => link.Name == linkName)?.SteamLink ?? "";

    protected override void OnStart() => steamLinks = new SteamLinksParser().ParseSteamLinks();
}
