namespace Brambleworks.Game.Frontend;

/// <summary>Shows the game's version in its node's label.</summary>
public sealed class VersionText : Component
{
    public static string Version => typeof(VersionText).Assembly.GetName().Version!.ToString(3);

    protected override void OnStart() => Node.Require<Label>().Text = Version;
}

/// <summary>The resource "Build".</summary>
public sealed record BuildScriptableObject(string BuildNumber = "1");

/// <summary>Shows the version and the number of the build in its node's label.</summary>
public sealed class BuildDisplayer : Component
{
    protected override void OnCreate()
    {
        if (Load() is { } build)
            Node.Require<Label>().Text = $"Build: {VersionText.Version}.{build.BuildNumber}";
        else
            Log.Error("Build scriptable object not found in resources directory! Check build log for errors!");
    }

    BuildScriptableObject? Load()
    {
        try
        {
            var number = System.Xml.Linq.XElement.Parse(World.Resources.Text("Build")).Attribute("BuildNumber");
            return number is null ? new() : new(number.Value);
        }
        catch (MissingContentException)
        {
            return null;
        }
    }
}
