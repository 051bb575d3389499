namespace Brambleworks.Game.Frontend;

/// <summary>The one way out of the game to a browser.</summary>
public static class WebLink
{
    /// <summary>Anything but a web address could start a program, and is not handed to the system.</summary>
    public static void Open(string link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            World.Current.Shell.OpenLink(address);
    }
}
