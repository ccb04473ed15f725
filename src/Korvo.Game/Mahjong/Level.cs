using Korvo.Storage;

namespace Mahjong;

/// <summary>A slot of a layout: where it is drawn, and where it lies on the designers' grid of pixels.</summary>
[Stored]
public sealed class SerialToken
{
    public float x, y, z;
    public int layer, index, baseX, baseY;
    public float lPosX, lPosY;

    public Vector3 GetPosition() => new(x, y, z);
}

/// <summary>A mahjong layout.</summary>
[Stored]
public sealed class Level
{
    /// <summary>One for every tile of the deck.</summary>
    public const int Slots = 144;

    public List<SerialToken> tokens = [];

    /// <exception cref="IOException">The file is missing, unreadable or not a whole layout.</exception>
    public static Level Load(string url) =>
        ObjectGraph.Read<Level>(Packaged.ReadBytes(DesktopFiles.LevelFile($"{url}.bytes"))) is { tokens.Count: Slots } level
            ? level
            : throw new UnreadableGraphException($"{url} does not hold {Slots} slots");

    public void Save(string path) => SafeFile.Write(path, ObjectGraph.Write(this));

    public void Free() => tokens.Clear();
}
