using System.Security.Cryptography;
using System.Text;

namespace Korvo.Tools.Build;

/// <summary>What earlier builds made, by the hash of what it was made from. Several builds may use one cache at the same time.</summary>
public sealed class ContentCache(string folder)
{
    public static string Hash(ReadOnlySpan<byte> bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes), 0, 16);

    public static string Hash(params IEnumerable<string> texts) => Hash(Encoding.UTF8.GetBytes(string.Join('\0', texts)));

    public string FileOf(Output output) => Path.Combine(folder, "files", output.Hash);

    public Output Store(string path, byte[] bytes)
    {
        var output = new Output(path, Hash(bytes));
        if (!File.Exists(FileOf(output)))
            Publish(FileOf(output), bytes);
        return output;
    }

    /// <summary>The outputs made earlier under this key, or else those that the job makes now.</summary>
    public List<Output> Get(string key, Job make)
    {
        string list = Path.Combine(folder, "lists", key);
        if (File.Exists(list) && Output.ReadList(list).ToList() is var known && known.All(output => File.Exists(FileOf(output))))
            return known;

        List<Output> made = [.. make()];
        Publish(list, Encoding.UTF8.GetBytes(Output.FormatList(made)));
        return made;
    }

    static void Publish(string file, byte[] bytes)
    {
        string draft = $"{file}.{Guid.NewGuid():N}";
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(draft, bytes);
        try
        {
            File.Move(draft, file);
        }
        catch (IOException) when (File.Exists(file))
        {
            // Another build was quicker, and made the same.
            File.Delete(draft);
        }
    }
}
