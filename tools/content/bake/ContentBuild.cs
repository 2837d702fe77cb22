/*
 * Turns the data folder into the output folder, and does nothing when the stamp of the last
 * finished run still matches. Run plans the bundles, checks them, fills the cache in parallel,
 * then assembles each output file in memory. The manifests come after that, since they hash the
 * finished bytes. The disk is touched last: stale files go, changed ones are written, and the new
 * stamp closes the run.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using SkiaSharp;
using Talvoro.Runtime;

namespace Talvoro.Content;

/// <summary>Bakes a data folder into the built-in bundle, the two served sets with their manifests, and the notice pictures.</summary>
public sealed class ContentBuild(string dataFolder, string outputFolder, BakeCache cache, TextWriter progress)
{
    const int ProgressSteps = 10;

    readonly Oven oven = new(cache, TextWriter.Synchronized(progress));
    /// <summary>
    /// Finished files by full path. Workers add to it side by side, and WriteOutputs deletes
    /// whatever is in the output folder but not in here.
    /// </summary>
    readonly ConcurrentDictionary<string, byte[]> outputs = [];

    string StampFile => Path.Combine(outputFolder, "stamp");

    public void Run()
    {
        // Ordinal order keeps the stamp the same whatever order the file system lists files in,
        // and settles the order in which DataLayout sees them.
        string[] files = [.. Directory.GetFiles(dataFolder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal)];
        // A renamed file, an edited one or a rebuilt tool each changes the stamp: the module's
        // version id stands for the code.
        var stamp = BakeCache.KeyOf(files.SelectMany(file => new[] { Path.GetRelativePath(dataFolder, file), File.ReadAllText(file) })
            .Append($"{typeof(ContentBuild).Module.ModuleVersionId}"));
        if (File.Exists(StampFile) && File.ReadAllText(StampFile) == stamp)
            return;

        var watch = Stopwatch.StartNew();
        var plans = new DataLayout(dataFolder, files).Plans;
        OwnFaces.Check(plans, oven.Library.IllustrationNames);
        // Pictures and sounds of all the bundles are baked as one pool, so the assembly on the
        // next line finds them in the cache.
        BakeMissing(plans);
        InParallel(plans, plan => outputs[PathOf(plan)] = FileFor(plan));
        AddManifest(plans, DataLayout.MainSet, "output");
        AddManifest(plans, DataLayout.BannerSet, "bannerOutput");
        WriteOutputs();
        File.WriteAllText(StampFile, stamp);
        progress.WriteLine($"content: {plans.Count} bundles in {watch.Elapsed.TotalSeconds:0.0} s");
    }

    static void InParallel<T>(IEnumerable<T> items, Action<T> work)
    {
        try
        {
            // Without buffering a thread takes one item at a time, so a slow picture holds up no
            // others behind it, and work starts in the order listed.
            var oneAtATime = Partitioner.Create(items, EnumerablePartitionerOptions.NoBuffering);
            Parallel.ForEach(oneAtATime, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, work);
        }
        catch (AggregateException failures) when (failures.InnerException is ContentException first)
        {
            // Parallel.ForEach wraps failures in an AggregateException; the content error is
            // unwrapped so that callers see its own message.
            throw first;
        }
    }

    void BakeMissing(IReadOnlyCollection<BundlePlan> plans)
    {
        var work = oven.WorkFor(
            plans.SelectMany(plan => plan.Sheets).SelectMany(sheet => sheet), plans.SelectMany(plan => plan.Clips).Select(clip => clip.Recipe));
        if (work.Count > 0)
            progress.WriteLine($"content: baking {work.Count} pictures and sounds, kept for later builds in {cache.Folder}");

        var done = 0;
        InParallel(work, bake =>
        {
            bake();
            lock (work)
            {
                // Adding ten keeps the divisor above zero and short runs quiet: 200 pieces report
                // at every 30th, while 10 pieces have a step of 11 and report nothing.
                if (++done % (work.Count / ProgressSteps + ProgressSteps) == 0)
                    progress.WriteLine($"content: baked {done} of {work.Count} pictures and sounds");
            }
        });
    }

    byte[] FileFor(BundlePlan plan)
    {
        if (plan.Set is not (DataLayout.Notices or DataLayout.Portraits))
            return BundleFile.Write(plan.Bake(oven));

        // DataLayout gives these plans sheets of a single sprite, so the first one is the whole
        // picture.
        using var picture = oven.Sprite(plan.Sheets[0][0]);
        return picture.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }

    string PathOf(BundlePlan plan) => Path.GetFullPath(Path.Combine(outputFolder, plan.Set, plan.Name + plan.Set switch
    {
        DataLayout.BuiltIn => ".bundle",
        DataLayout.Notices or DataLayout.Portraits => ".png",
        _ => "",
    }));

    /// <summary>
    /// Needs the set's files in outputs already, because size and hash are taken from the very
    /// bytes that will be written.
    /// </summary>
    void AddManifest(IEnumerable<BundlePlan> plans, string set, string name) =>
        outputs[Path.GetFullPath(Path.Combine(outputFolder, set, name))] = new BundleManifest(
            from plan in plans
            where plan.Set == set
            let file = outputs[PathOf(plan)]
            select new BundleInfo(plan.Name, BundleFile.HashOf(file), file.Length)).ToBytes();

    // The stamp goes with the stale files, so a bake that is cut short is done again. Unchanged files keep their dates,
    // so that the build need not copy them again.
    void WriteOutputs()
    {
        foreach (var stale in Directory.CreateDirectory(outputFolder).GetFiles("*", SearchOption.AllDirectories))
        {
            // FullName is comparable with the keys because PathOf and AddManifest pass theirs
            // through Path.GetFullPath.
            if (!outputs.ContainsKey(stale.FullName))
                stale.Delete();
        }

        foreach (var (path, bytes) in outputs)
        {
            if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                File.WriteAllBytes(path, bytes);
            }
        }
    }
}
