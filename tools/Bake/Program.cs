/*
 * Sets up the command line and runs either a bake or the preview command. Faults go to the error
 * stream and give exit code 1, so a calling build can tell that the bake failed.
 */
using System.CommandLine;
using Brambleworks.Bake;
using Brambleworks.Bake.Pictures;

var content = new Option<string>("--content")
{
    Description = "The folder of sources.",
    DefaultValueFactory = _ => "content",
    Recursive = true,
};
var output = new Option<string>("--output") { Description = "The baked folder.", DefaultValueFactory = _ => "artifacts/baked" };
var root = new RootCommand("Turns the content folder into what the game loads.") { content, output };
root.Add(PreviewCommand.Create(content));
root.SetAction(given =>
{
    // An unset or empty variable means no cache.
    var cache = Environment.GetEnvironmentVariable(BakeCache.Variable) is { Length: > 0 } folder ? new BakeCache(folder) : null;
    var report = new Bakery(given.GetRequiredValue(content), given.GetRequiredValue(output), cache).Run();
    foreach (var fault in report.Faults)
        Console.Error.WriteLine(fault);
    if (report.Faults.Count > 0)
        return 1;
    Console.WriteLine($"Content is baked ({report.Stale.Count} changed).");
    return 0;
});

try
{
    // The library's own handler is off, so that a ContentException that escapes a command reaches
    // the catch below and prints as a plain message.
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (ContentException fault)
{
    Console.Error.WriteLine(fault.Message);
    return 1;
}
