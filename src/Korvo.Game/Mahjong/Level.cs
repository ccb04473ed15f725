using Korvo.Storage;

namespace Mahjong;

/// <summary>A slot of a layout.</summary>
[Stored]
public sealed class SerialToken
{
    public float x, y, z;
    public int layer, index, baseX, baseY;
    public float lPosX, lPosY;
}

/// <summary>A mahjong layout.</summary>
[Stored]
public sealed class Level
{
    public List<SerialToken> tokens = [];

    public static Level Load(string url) => ObjectGraph.Read<Level>(Packaged.ReadBytes($"{url}.bytes"));
}
