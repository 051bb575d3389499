/*
 * Starts the real program on a build with one damaged content file, and expects a single line on
 * the console, exit code 3 and no saved data. BrokenBuild assembles that build in a temporary
 * folder, and DataHome gives the game a separate place for its data.
 */
namespace Brambleworks.Desktop.Tests;

public sealed class DamagedContentTests
{
    [Theory]
    [InlineData("Screens/MainMenu.picture")]
    [InlineData("Cursors.0.webp")]
    [InlineData("Data/Settings.xml")]
    [InlineData("Data/Quests.xml")]
    public void A_damaged_content_file_stops_the_start_with_one_line_that_names_it_and_nothing_is_saved(string file)
    {
        // Disposal runs in reverse, so the game goes before the folders that it uses.
        using var build = new BrokenBuild(file);
        using var home = new DataHome();
        using var game = new GameProcess(display: null, home, build.Program);

        var (code, console) = game.WaitForExit();

        Assert.Equal(3, code);
        Assert.Matches($"^Brambleworks stops: its content file {file} is missing or damaged \\(.+\\)\\. Rebuild the game to restore it\\.\n$", console);
        // The data folder need not exist at all, and listing a missing one would throw.
        Assert.False(Directory.Exists(home.DataFolder) && Directory.EnumerateFiles(home.DataFolder, "*.gd*").Any());
    }

    /// <summary>The executable beside a content folder whose files are the real ones but for one, cut in half.</summary>
    sealed class BrokenBuild : IDisposable
    {
        readonly DirectoryInfo root = Directory.CreateTempSubdirectory("build-");

        public BrokenBuild(string damaged)
        {
            var program = Path.GetDirectoryName(typeof(WorldWindow).Assembly.Location)!;
            foreach (var file in Directory.GetFiles(program))
                File.Copy(file, Path.Combine(root.FullName, Path.GetFileName(file)));
            // The loop above takes only the files at the top level, so this folder is linked
            // separately.
            Directory.CreateSymbolicLink(Path.Combine(root.FullName, "runtimes"), Path.Combine(program, "runtimes"));

            var baked = ContentFolder.Baked.Folder;
            foreach (var file in Directory.GetFiles(baked, "*", SearchOption.AllDirectories))
            {
                var name = Path.GetRelativePath(baked, file);
                var copy = Path.Combine(root.FullName, "baked", name);
                Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
                // Links spare copying the whole content. The damaged file is written as a new one
                // instead, so the real one stays whole; 101 bytes would leave the first 50.
                if (name == damaged)
                    File.WriteAllBytes(copy, File.ReadAllBytes(file)[..(int)(new FileInfo(file).Length / 2)]);
                else
                    File.CreateSymbolicLink(copy, file);
            }
            Program = Path.Combine(root.FullName, Path.GetFileName(typeof(WorldWindow).Assembly.Location));
        }

        public string Program { get; }

        /// <summary>
        /// Deletes the links themselves, not the files that they point to.
        /// </summary>
        public void Dispose() => root.Delete(recursive: true);
    }
}
