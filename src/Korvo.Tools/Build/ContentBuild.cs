using System.Collections.Concurrent;
using System.Text;
using Korvo.Engine;

namespace Korvo.Tools.Build;

/// <summary>One run of the content build, and what it offers to its steps.</summary>
public sealed class ContentBuild(Workspace workspace)
{
    readonly ConcurrentDictionary<string, string> sourceHashes = [];
    readonly ConcurrentBag<string> faults = [];

    public Workspace Workspace => workspace;

    public ContentCache Cache { get; } = new(workspace.Cache);

    public Output Store(string path, byte[] bytes) => Cache.Store(path, bytes);

    public Output Store(string path, string text) => Store(path, Encoding.UTF8.GetBytes(text));

    /// <summary>A job that runs only when one of its sources has changed.</summary>
    /// <param name="sources">Files and folders, in full or from the repository's root. Name the code that does the work too.</param>
    /// <param name="make">The work. No other job may have the same sources.</param>
    public Job Cached(IEnumerable<string> sources, Job make) => () => Cache.Get(ContentCache.Hash(sources.Select(HashOf)), make);

    /// <summary>The hash of the names and contents of a file, or of everything in a folder.</summary>
    public string HashOf(string source) => sourceHashes.GetOrAdd(Path.Combine(workspace.Root, source), path => ContentCache.Hash(
        from file in Directory.Exists(path) ? Workspace.FilesBelow(path) : [path]
        select Path.GetRelativePath(workspace.Root, file) + ContentCache.Hash(File.ReadAllBytes(file))));

    /// <summary>Runs the steps and returns every fault that they met. The folder is changed only when there is none.</summary>
    public List<string> Run(IEnumerable<Step> steps, string dataFolder)
    {
        Job[] jobs = [.. steps.SelectMany(step => Attempt(() => step(this)))];
        var made = new List<Output>[jobs.Length];
        Parallel.ForEach(
            Partitioner.Create(jobs, loadBalance: true),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            (job, _, i) => made[i] = Attempt(job.Invoke));

        List<Output> outputs = [.. made.SelectMany(list => list).GroupBy(output => output.Path).Select(Merge)];
        if (faults.IsEmpty)
            DataFolder.Update(dataFolder, outputs, Cache);
        return [.. faults.Distinct().Order(StringComparer.Ordinal)];
    }

    // Every job that makes pictures adds its lines to the one index.
    Output Merge(IGrouping<string, Output> namesakes)
    {
        if (namesakes.Key != PictureIndex.File)
        {
            if (namesakes.Count() > 1)
                faults.Add($"{namesakes.Key} is made twice");
            return namesakes.First();
        }

        string index = string.Concat(namesakes.Select(part => File.ReadAllText(Cache.FileOf(part))));
        foreach (var (name, _) in PictureIndex.Parse(index).CountBy(entry => entry.Name).Where(name => name.Value > 1))
            faults.Add($"two pictures are named {name}");
        return Store(PictureIndex.File, index);
    }

    List<T> Attempt<T>(Func<IEnumerable<T>> work)
    {
        try
        {
            return [.. work()];
        }
        catch (Exception e) when (SourceFault.Is(e))
        {
            foreach (string message in SourceFault.Messages(e))
                faults.Add(message);
            return [];
        }
    }
}
