using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.IO;
using System.Threading;
using System.Threading.Tasks;

namespace ContentBuilder;

/// <summary>Runs media jobs in parallel, skipping those whose file is up to date, and collects the failures.</summary>
internal sealed class MediaJobRunner(BuildManifest manifest, string contentFolder, int jobs, bool force)
{
    /// <summary>Failed outputs and the reason, by relative path.</summary>
    public ConcurrentDictionary<string, string> Failures { get; } = new(StringComparer.Ordinal);

    public int Made => _made;
    public int UpToDate => _upToDate;

    private int _made;
    private int _upToDate;

    /// <summary>Makes the files; with <paramref name="keepExisting"/> the existing files are kept as they are and none is made.</summary>
    public async Task RunAsync(string what, IReadOnlyList<MediaJob> work, bool keepExisting = false)
    {
        if (keepExisting)
        {
            foreach (MediaJob job in work)
            {
                if (manifest.Keep(job.RelativePath))
                    _upToDate++;
                else
                    Failures[job.RelativePath] = "not made (skipped in this run)";
            }
            Console.WriteLine($"  {what}: kept as they are");
            return;
        }

        int done = 0;
        int step = Math.Max(50, work.Count / 10);
        var options = new ParallelOptions { MaxDegreeOfParallelism = jobs };
        await Parallel.ForEachAsync(work, options, async (job, _) =>
        {
            if (manifest.IsUpToDate(job.RelativePath, job.Key, force))
            {
                Interlocked.Increment(ref _upToDate);
            }
            else
            {
                string full = Path.Combine(contentFolder, job.RelativePath);
                try
                {
                    Directory.CreateDirectory(Path.GetDirectoryName(full)!);
                    await job.Make(full);
                    manifest.Record(job.RelativePath, job.Key);
                    Interlocked.Increment(ref _made);
                }
                catch (Exception e) when (e is not OperationCanceledException)
                {
                    // One bad icon or word must not stop the others: the failure goes into the report.
                    Failures[job.RelativePath] = e.Message;
                }
            }
            int count = Interlocked.Increment(ref done);
            if (count % step == 0 || count == work.Count)
                Console.WriteLine($"  {what}: {count}/{work.Count}");
        });
    }

    /// <summary>True when the file exists and did not fail in this run.</summary>
    public bool IsAvailable(string relativePath) =>
        !Failures.ContainsKey(relativePath) && File.Exists(Path.Combine(contentFolder, relativePath));
}
