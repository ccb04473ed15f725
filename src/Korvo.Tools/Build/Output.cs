namespace Korvo.Tools.Build;

/// <summary>A file of the data folder. Its bytes lie in the cache under their hash.</summary>
public readonly record struct Output(string Path, string Hash)
{
    public static IEnumerable<Output> ReadList(string file) =>
        File.ReadAllLines(file).Select(line => line.Split('\t')).Select(fields => new Output(fields[0], fields[1]));

    public static string FormatList(IEnumerable<Output> outputs) =>
        string.Concat(outputs.Select(output => $"{output.Path}\t{output.Hash}\n"));
}

/// <summary>Makes some packaged files. Jobs run side by side; a faulty source throws <see cref="InvalidDataException"/>.</summary>
public delegate IEnumerable<Output> Job();

/// <summary>Lists the jobs for one kind of content.</summary>
public delegate IEnumerable<Job> Step(ContentBuild build);
