using System.Collections.Immutable;

namespace Brambleworks.Game.Core;

/// <summary>The names of the game's scenes.</summary>
public static class SceneNames
{
    public const string Splash = "Splash", Preloader = "Preloader", MainMenu = "MainMenu", Cutscene = "Cutscene";

    /// <summary>No scene, but where a profile stands while the final cutscene is due.</summary>
    public const string Final = "Final";

    public static readonly ImmutableArray<string> Locations = ["Loc01", "Loc02", "Loc03", "Loc04", "Loc05", "Loc06", "Loc07"];
}
