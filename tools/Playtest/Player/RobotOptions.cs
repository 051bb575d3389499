namespace Brambleworks.Playtest;

public sealed record RobotOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>A temporary folder, removed afterwards, when none is given.</summary>
    public string? DataFolder { get; init; }

    /// <summary>A data folder whose files the game finds in its own at the first launch, as if it had played them.</summary>
    public string? SavedGame { get; init; }

    /// <summary>Where the play can be seen; null plays without a window.</summary>
    public IVenue? Venue { get; init; }

    /// <summary>Changes the machine that the game finds itself on: its language, its content, its sound device.</summary>
    public Func<WorldSetup, WorldSetup>? Machine { get; init; }

    /// <summary>The developer cheats, whatever the build. Random play would cheat its way out of a location.</summary>
    public bool Cheats { get; init; }

    /// <summary>Further scenes and templates.</summary>
    public Action<Blueprints>? Fixtures { get; init; }

    /// <summary>Errors that contain one of these texts do not fail the run.</summary>
    public IReadOnlyList<string> ExpectedErrors { get; init; } = [];
}
