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
    public static Level LoadForConversion(string path) => ObjectGraph.Read<Level>(Packaged.ReadBytes(path));

    public void Save(string path) => SafeFile.Write(path, ObjectGraph.Write(this));
}
