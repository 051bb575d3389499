/*
 * Checks that neither a failed write nor an abandoned draft leaves a .tmp file in a temporary
 * folder.
 */
namespace Brambleworks.Engine.Tests;

public sealed class AtomicFileTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("atomic-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_write_that_fails_takes_its_draft_away_and_one_left_by_a_kill_is_cleared_at_the_next_start()
    {
        // A directory already holds the target's name, so the finished draft cannot be put there
        // and the write must fail.
        Directory.CreateDirectory(Path.Combine(folder.FullName, "blob"));
        Assert.ThrowsAny<IOException>(() => AtomicFile.Write(Path.Combine(folder.FullName, "blob"), [1, 2]));
        Assert.False(File.Exists(Path.Combine(folder.FullName, "blob.tmp")));

        File.WriteAllBytes(Path.Combine(folder.FullName, "other.tmp"), [3]);
        AtomicFile.ClearDrafts(folder.FullName);
        Assert.Empty(Directory.GetFiles(folder.FullName));
    }
}
