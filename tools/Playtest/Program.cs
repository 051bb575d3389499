using System.CommandLine;
using Brambleworks.Playtest;

var location = new Argument<string>("location") { Description = "Loc01 to Loc07" };
var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
var skip = new Option<bool>("--skip") { Description = "Skip each puzzle in place of solving it." };
var reload = new Option<bool>("--reload") { Description = "Quit and relaunch after every action." };
var actions = new Option<int>("--actions") { DefaultValueFactory = _ => 2000 };

return new RootCommand("The robot player.")
{
    Verb(new("walk", "Plays a location, or \"all\", to the next scene.") { location, seed, skip, reload }, given =>
    {
        return Verbs.Walk(given.GetRequiredValue(location), given.GetValue(seed), given.GetValue(skip), given.GetValue(reload));
    }),
    Verb(new("monkey", "Plays at random, and then finishes the location.") { location, seed, actions }, given =>
        Verbs.Monkey(given.GetRequiredValue(location), given.GetValue(actions), given.GetValue(seed))),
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
