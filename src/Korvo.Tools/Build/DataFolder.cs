namespace Korvo.Tools.Build;

/// <summary>Keeps a folder equal to a list of outputs, touching only what differs. The last list is kept beside the folder.</summary>
static class DataFolder
{
    public static void Update(string folder, List<Output> outputs, ContentCache cache)
    {
        string list = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + ".list";
        HashSet<Output> present = File.Exists(list) ? [.. Output.ReadList(list)] : [];

        // Files are listed with no hash while they change, so that a build that is cut short leaves none to be trusted or forgotten.
        var changed = outputs.Where(output => !present.Contains(output) || !File.Exists(Path.Combine(folder, output.Path))).ToList();
        var dropped = present.Except(outputs).ToList();
        Directory.CreateDirectory(folder);
        var inDoubt = changed.Concat(dropped).Select(output => output with { Hash = "" });
        File.WriteAllText(list, Output.FormatList(present.Except(dropped).Concat(inDoubt)));

        // Never written over: the copies beside the programs are hard links to these files.
        foreach (string file in dropped.Concat(changed).Select(output => Path.Combine(folder, output.Path)).Where(File.Exists))
            File.Delete(file);

        foreach (var output in changed)
        {
            string file = Path.Combine(folder, output.Path);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.Copy(cache.FileOf(output), file);
        }

        File.WriteAllText(list, Output.FormatList(outputs));
    }
}
