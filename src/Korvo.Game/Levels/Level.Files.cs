using Korvo.Storage;

namespace KorvoSolitaire.Levels;

public sealed partial class Level
{
    /// <summary>Reads a packaged level for play. The opening levels come back dealt; all others still need the random deal.</summary>
    public static Level Load(string path)
    {
        var level = LoadForConversion(path);
        level.InitAfterLoad(FixedDeals.NumberFor(path));
        return level;
    }

    /// <summary>Reads a packaged level exactly as it is stored.</summary>
    /// <exception cref="IOException">The file is missing or holds no level; the message names it.</exception>
    public static Level LoadForConversion(string path)
    {
        string file = DesktopFiles.LevelFile(path);
        try
        {
            return ObjectGraph.Read<Level>(Packaged.ReadBytes(file));
        }
        catch (UnreadableGraphException fault)
        {
            throw new UnreadableGraphException($"{Packaged.PathOf(file)} holds no level", fault);
        }
    }

    public void Save(string path) => SafeFile.Write(path, ObjectGraph.Write(this));
}
