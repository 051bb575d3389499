namespace Brambleworks.Bake;

/// <summary>The output, with a receipt for each job: its fingerprint on the first line, then the files that it made.</summary>
sealed class BakedFolder(string folder)
{
    const string ReceiptExtension = ".receipt";

    readonly string receipts = Path.Combine(folder, ".receipts");

    public IDisposable Lock() => FileLock.Take(Path.Combine(receipts, ".lock"));

    public bool IsFresh(string job, string fingerprint) =>
        Receipt(job) is [var made, .. var files] && made == fingerprint && files.All(file => File.Exists(PathOf(file)));

    public void Store(string job, string fingerprint, IReadOnlyList<BakedFile> files)
    {
        Remove(job);
        foreach (var file in files)
            File.WriteAllBytes(WithFolder(PathOf(file.Name)), file.Bytes);
        File.WriteAllLines(WithFolder(ReceiptOf(job)), files.Select(file => file.Name).Prepend(fingerprint));
    }

    public void RemoveAllBut(IEnumerable<string> jobs)
    {
        var known = Directory.GetFiles(receipts, "*" + ReceiptExtension, SearchOption.AllDirectories)
            .Select(receipt => Path.GetRelativePath(receipts, receipt)[..^ReceiptExtension.Length].Replace('\\', '/'));
        foreach (var job in known.Except(jobs))
            Remove(job);
    }

    void Remove(string job)
    {
        // The receipt goes first, so that a bake that is cut short leaves none for files that are not whole.
        foreach (var file in Receipt(job).Skip(1).Select(PathOf).Prepend(ReceiptOf(job)).Where(File.Exists))
            File.Delete(file);
    }

    string[] Receipt(string job) => File.Exists(ReceiptOf(job)) ? File.ReadAllLines(ReceiptOf(job)) : [];

    string ReceiptOf(string job) => Path.Combine(receipts, job + ReceiptExtension);

    string PathOf(string file) => Path.Combine(folder, file);

    static string WithFolder(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        return file;
    }
}
