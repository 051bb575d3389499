/*
 * Turns the command line into one call of a playtest verb and an exit code. A probe is recognised
 * by its first argument and returns before any parsing. Otherwise the chosen command runs the
 * lambda given to Verb, which prints the returned text and gives 0, or writes a PlaytestFailure to
 * standard error and gives 1.
 */
using System.CommandLine;
using Brambleworks.Playtest;

// Before the parser is built, whose time would count as part of every start.
if (args is [Probes.Verb, .. var probe])
    return Probes.Run(probe);

// Shared by walk and monkey, but monkey rejects "all" as it would an unknown location.
var location = new Argument<string>("location") { Description = "A location that is built, such as Loc01" };
var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
var skip = new Option<bool>("--skip") { Description = "Skip each puzzle in place of solving it." };
var reload = new Option<bool>("--reload") { Description = "Quit and relaunch after every action." };
var window = new Option<bool>("--window") { Description = "Play in the real window." };
var actions = new Option<int>("--actions") { DefaultValueFactory = _ => 2000 };
var folder = new Argument<string>("folder");
// Shots hands "ua" to the game as the device code "uk"; other values pass unchanged.
var language = new Option<string>("--language") { DefaultValueFactory = _ => "en" };
var size = new Option<string>("--size") { Description = "WxH", DefaultValueFactory = _ => "1280x720" };

return new RootCommand("The robot player.")
{
    Verb(new("walk", "Plays a location, or \"all\", to the next scene.") { location, seed, skip, reload, window }, given =>
    {
        // Without --window the venue is null, which using accepts. With it, presenting draws one
        // frame in 4 and checks each 16th drawn, so about one game frame in 64.
        using var venue = given.GetValue(window) ? new WindowVenue { DrawsEvery = 4, ChecksEvery = 16 } : null;
        return Verbs.Walk(
            given.GetRequiredValue(location), given.GetValue(seed), given.GetValue(skip), given.GetValue(reload), venue);
    }),
    Verb(new("monkey", "Plays at random, and then finishes the location.") { location, seed, actions }, given =>
        Verbs.Monkey(given.GetRequiredValue(location), given.GetValue(actions), given.GetValue(seed))),
    Verb(new("shots", "Writes a PNG of every screen.") { folder, language, size }, given =>
    {
        // "1280" and "1x2x3" split into the wrong number of parts. The throw is inside the action,
        // so Verb reports it.
        if (given.GetRequiredValue(size).Split('x') is not [var w, var h] || !int.TryParse(w, out var width)
            || !int.TryParse(h, out var height))
            throw new PlaytestFailure("A size reads like 1280x720.");
        using var venue = new WindowVenue(width, height) { DrawsEvery = 30 };
        return Verbs.Shots(given.GetRequiredValue(folder), given.GetRequiredValue(language), venue);
    }),
    Verb(new("bench", "Measures speed and memory against a bare window."), _ => Benchmark.Run()),
}.Parse(args).Invoke();

static Command Verb(Command command, Func<ParseResult, string> run)
{
    command.SetAction(given =>
    {
        try
        {
            Console.WriteLine(run(given));
            return 0;
        }
        catch (PlaytestFailure failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    });
    return command;
}
