/*
 * Runs a bake in two parallel passes under the output folder's lock. The first asks the baker of
 * each source for its jobs and fingerprints them; the second makes and stores those whose receipt
 * is out of date. Content faults from both passes gather in one bag, and sources without a fault
 * are still baked.
 */
using System.Collections.Concurrent;
using Brambleworks.Bake.Pictures;
using Brambleworks.Bake.Sound;

namespace Brambleworks.Bake;

/// <summary>Brings a baked folder up to date with a content folder.</summary>
sealed class Bakery(string content, string output, BakeCache? cache = null)
{
    /// <summary>
    /// The first baker that takes a source gets it; a source that none takes is passed over.
    /// </summary>
    readonly IBaker[] bakers = [new PictureBaker(content), new SoundBaker(content), new XmlBaker()];
    readonly BakedFolder baked = new(output);

    /// <summary>A faulty source does not stop the others, so one run names every fault.</summary>
    public BakeReport Run()
    {
        using var turn = baked.Lock();
        var faults = new ConcurrentBag<string>();
        var planned = new ConcurrentDictionary<string, (Source Source, Job Job, string Fingerprint)>();
        ForEach(Sources(), faults, source =>
        {
            if (bakers.FirstOrDefault(baker => baker.Takes(source)) is not { } baker)
                return;
            foreach (var job in baker.Plan(source))
            {
                // Job names must be unique, as two jobs of one name would share a receipt and
                // overwrite each other's files.
                if (!planned.TryAdd(job.Name, (source, job, Fingerprint.Of(baker, job))))
                    throw new ContentException(source.File, $"{job.Name} is also made by {planned[job.Name].Source.File}");
            }
        });
        // After a fault the plan lacks the jobs of the faulty source, and clearing up would delete
        // their last good files.
        if (faults.IsEmpty)
            baked.RemoveAllBut(planned.Keys);

        // Long sources take longest, and starting with them keeps every core busy to the end.
        var stale = planned.Values.Where(plan => !baked.IsFresh(plan.Job.Name, plan.Fingerprint))
            .OrderByDescending(plan => new FileInfo(plan.Source.File).Length).ToList();
        ForEach(stale, faults, plan =>
        {
            var files = cache?.GetOrMake(plan.Fingerprint, plan.Job.Make) ?? [.. plan.Job.Make()];
            baked.Store(plan.Job.Name, plan.Fingerprint, files);
        });
        // Stale is taken from the plan, so it also names jobs that failed in the second pass.
        return new BakeReport([.. stale.Select(plan => plan.Job.Name).Order()], [.. faults.Distinct().Order()]);
    }

    IEnumerable<Source> Sources() => Directory.EnumerateFiles(content, "*", SearchOption.AllDirectories)
        .Select(file => new Source(file, Path.GetRelativePath(content, file).Replace('\\', '/')));

    /// <summary>
    /// NoBuffering hands out items one at a time, which keeps the longest-first order; chunks would
    /// give one thread several long jobs. Only a ContentException is collected, and any other
    /// exception ends the loop.
    /// </summary>
    static void ForEach<T>(IEnumerable<T> items, ConcurrentBag<string> faults, Action<T> work) => Parallel.ForEach(
        Partitioner.Create(items, EnumerablePartitionerOptions.NoBuffering),
        new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
        item =>
        {
            try
            {
                work(item);
            }
            catch (ContentException fault)
            {
                faults.Add(fault.Message);
            }
        });
}

/// <param name="Stale">The jobs that were not up to date.</param>
sealed record BakeReport(IReadOnlyList<string> Stale, IReadOnlyList<string> Faults);
