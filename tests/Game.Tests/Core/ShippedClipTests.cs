/*
 * Compares the clip paths that the sound and cutscene catalogues name with the .wav files in the
 * baked content folder, and fails on a difference in either direction, listing the paths
 * concerned.
 */
namespace Brambleworks.Game.Tests.Core;

/// <summary>The clips that the game ships, against the two catalogues that name them: sounds, and the cutscenes' voices and music.</summary>
public sealed class ShippedClipTests : IDisposable
{
    readonly Robot robot = new();

    public void Dispose() => robot.Dispose();

    [Fact]
    public void Every_clip_that_a_catalogue_names_is_shipped_and_every_shipped_clip_is_named()
    {
        robot.Frames();
        // One sound may name several clips: "a,b" stands for Audio/a and Audio/b. An empty voice
        // or music adds no path.
        var named = new SoundInfoParser().ParseSounds()
            .SelectMany(sound => sound.Name.Split(',').Select(name => $"Audio/{name}"))
            .Concat(new CutsceneParser().ParseCutscene().SelectMany(step => (string[])
            [
                .. step.Voice == "" ? [] : new[] { $"Cutscenes/{step.Location}/{step.Voice}" },
                .. step.Music == "" ? [] : new[] { $"Cutscenes/Music/{step.Music}" },
            ]))
            .Distinct();
        var baked = ContentFolder.Baked.Folder;
        // Made relative, without extension and with forward slashes, so that the paths compare
        // equal to the catalogue's on Windows too.
        var shipped = Directory.EnumerateFiles(baked, "*.wav", SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(baked, file), null).Replace('\\', '/'));

        Assert.Empty(named.Except(shipped).Select(name => $"named but not shipped: {name}"));
        Assert.Empty(shipped.Except(named).Select(name => $"shipped but named by no catalogue: {name}"));
    }
}
