using System.CommandLine;
using Brambleworks.Bake;
using Brambleworks.Bake.Pictures;

var content = new Option<string>("--content")
{
    Description = "The folder of sources.",
    DefaultValueFactory = _ => "content",
    Recursive = true,
};
var root = new RootCommand("Turns the content folder into what the game loads.") { content, PreviewCommand.Create(content) };
try
{
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (ContentException fault)
{
    Console.Error.WriteLine(fault.Message);
    return 1;
}
