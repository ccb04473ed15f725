using System.Globalization;
using Korvo.Engine;
using Korvo.Tools.Layouts;
using Mahjong;

namespace Converters;

/// <summary>Turns lines of <c>layer|x|y</c>, in the pixels of a 1920 by 1080 screen, into mahjong layouts.</summary>
public sealed class MahjongConverter
{
    /// <summary>The world width that the screen maps onto.</summary>
    public float sizeX { get; init; } = LevelConverter.DefaultSizeX;

    /// <summary>Converts a range of one pack, and stops at the first text that is missing or wrong.</summary>
    /// <exception cref="InvalidDataException">Names the file and the line.</exception>
    public void Run(LayoutPack pack, int startLevel, int endLevel, string inputRoot, string outputRoot)
    {
        for (int number = startLevel; number <= endLevel; number++)
            LoadLevel(inputRoot, pack, number).Save(Path.Combine(outputRoot, pack.GetLevelUrl(number, onInput: false)));
        Log.Info($"Levels converted (MAHJONG {pack.Flow}, {pack.Type})");
    }

    /// <inheritdoc cref="Run" path="/exception"/>
    public Level LoadLevel(string inputRoot, LayoutPack pack, int number)
    {
        string path = Path.Combine(inputRoot, pack.GetLevelUrl(number, onInput: true));
        return File.Exists(path) ? ConvertLevel(File.ReadAllLines(path), path) : throw new InvalidDataException($"No such file: {path}");
    }

    /// <inheritdoc cref="Run" path="/exception"/>
    public Level ConvertLevel(IEnumerable<string> lines, string path = "") => new()
    {
        tokens = [.. lines.Select((line, index) => line.Split('|').Select(Number).ToArray() is [{ } layer, { } x, { } y, ..]
            ? Slot(layer, x, y)
            : throw new InvalidDataException($"{path}({index + 1}): a slot is three whole numbers, layer|x|y"))],
    };

    // Each layer lies 4 pixels to the right of the one below and 14 above it.
    public float CalculateX(int x, int layer) => -(sizeX * 0.5f + (x + 4 * layer) / -1920f * sizeX);

    public static float CalculateY(int y, int layer) => (14 * layer - y + 1080) / 1080f * 10 - 5;

    static int? Number(string field) => int.TryParse(field, CultureInfo.InvariantCulture, out int value) ? value : null;

    // Within a layer the lower and the left tiles are in front, so that they hide their neighbours' sides.
    SerialToken Slot(int layer, int baseX, int baseY)
    {
        float x = CalculateX(baseX, layer), y = CalculateY(baseY, layer);
        return new() { x = x, y = y, z = y / 10000 + x / 10000 - layer, layer = layer, baseX = baseX, baseY = baseY };
    }
}
