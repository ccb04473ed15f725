using Korvo.Engine;
using Korvo.Tools.Levels;
using KorvoSolitaire.Cards;
using KorvoSolitaire.Levels;

namespace Converters;

public enum ContentPack { Normal, Bonus, Quest }

/// <summary>Turns converter texts, laid out in the pixels of a 1920 by 1080 screen, into levels.</summary>
public sealed class LevelConverter
{
    public const float DefaultSizeX = 17.7778f, DefaultSizeY = 10;

    /// <summary>Is told of every gold piece and emerald.</summary>
    public EmeraldsDataBuilder emeraldsDataBuilder { get; init; } = new();

    /// <summary>The pack named in the closing line; if not given, what the folder says.</summary>
    public ContentPack? packType { get; init; }

    /// <summary>Refuses gold and emeralds outside the map levels, whose table has no room for them.</summary>
    public bool isMapOnlyTreasure { get; init; }

    /// <summary>The world size that the screen maps onto.</summary>
    public float sizeX { get; init; } = DefaultSizeX;
    public float sizeY { get; init; } = DefaultSizeY;

    /// <summary>Converts a range of one pack, and stops at the first text that is missing or wrong.</summary>
    /// <exception cref="InvalidDataException">Names the file and the line.</exception>
    public void Run(LevelPack pack, int startLevel, int endLevel, string inputRoot, string outputRoot)
    {
        for (int number = startLevel; number <= endLevel; number++)
        {
            LevelSlot slot = new(pack, number);
            LoadLevel(inputRoot, slot).Save(Path.Combine(outputRoot, slot.PackagedPath));
        }

        if (pack.IsNormal)
            emeraldsDataBuilder.Save(outputRoot);
        else
            Log.Info($"Levels converted ({pack.Type}, {pack.Flow}, {packType ?? (pack.IsQuest ? ContentPack.Quest : ContentPack.Bonus)})");
    }

    /// <inheritdoc cref="Run" path="/exception"/>
    public Level LoadLevel(string inputRoot, LevelSlot slot)
    {
        string path = Path.Combine(inputRoot, slot.SourcePath);
        return File.Exists(path)
            ? ConvertLevel(File.ReadAllLines(path), slot, path)
            : throw new InvalidDataException($"No such file: {path}");
    }

    /// <inheritdoc cref="Run" path="/exception"/>
    public Level ConvertLevel(IReadOnlyList<string> lines, LevelSlot slot, string? path = null)
    {
        Level level = new();
        int index = 0;
        try
        {
            ReadHeader(lines.Count > 0 ? lines[0] : "", level, slot.Pack);
            for (index = 1; index < lines.Count; index++)
                level.boards[0].AddCard(ConvertCard(CardLine.Parse(lines[index]), level, slot));
        }
        catch (Exception fault) when (fault is FormatException or OverflowException)
        {
            throw new InvalidDataException($"{path ?? slot.SourcePath}({index + 1}): {fault.Message}", fault);
        }

        return level;
    }

    public float CalculateX(int x) => -(sizeX * 0.5f + sizeX * (x / -1920f));

    public float CalculateY(int y) => sizeY * ((1080 - y) / 1080f) - 5;

    static void ReadHeader(string line, Level level, LevelPack pack)
    {
        string[] fields = line.Split('|');
        int deckCards = CardLine.Number(fields[0]) + pack.ExtraDeckCards;
        if (fields.Length >= 2)
            level.objectives = new() { objective = [.. fields.Skip(2).Select(ReadObjective)] };
        for (int i = 1; i < deckCards; i++)
            level.deck.AddCard(new(new SerialStandard()));
        level.waste.AddCard(new(new SerialStandard()));
    }

    static LevelObjective ReadObjective(string field) => field.Split('#', StringSplitOptions.TrimEntries) switch
    {
        [var type, var value1, var value2, var sequence, ..] => new()
        {
            type = (ObjectiveType)(CardLine.Number(type) - 1),
            value1 = CardLine.Number(value1),
            value2 = CardLine.Number(value2),
            sequence = Libs.Misc.StringArrayToIntArray(sequence),
        },
        _ => throw new FormatException($"the objective \"{field}\" needs four parts"),
    };

    SerialCard ConvertCard(CardLine line, Level level, LevelSlot slot)
    {
        bool isUpsideDown = line.Turn == -180;
        if (isUpsideDown)
            Log.Info($"UPSIDE DOWN - {slot.Number}");

        var card = line.Code is CardLine.Gold or CardLine.Emerald ? ConvertResource(line, level, slot) : new SerialCard(line.ToCardType());
        card.SetPositionAndRotation(CalculateX(line.X), CalculateY(line.Y), isUpsideDown ? 0 : -line.Turn);
        card.addons.AddRange(line.ToAddons());
        return card;
    }

    SerialResource ConvertResource(CardLine line, Level level, LevelSlot slot)
    {
        // The table of pick-ups knows a level by its flow and number alone, so it would count this piece to a map level.
        if (isMapOnlyTreasure && !slot.Pack.IsNormal)
            throw new FormatException("gold and emeralds lie only in map levels");

        var type = line.Code == CardLine.Gold ? ResourceType.Gold : ResourceType.Emerald;
        int number = level.boards[0].cards.Count(card => card is SerialResource) + 1;
        string id = $"{(slot.Pack.Flow == FlowType.Collectors ? "C" : "S")}|{slot.Number}|{type}|{number}|{line.X},{line.Y}";
        emeraldsDataBuilder.AddRes(slot.Pack.Flow, slot.Number, type, id);
        return new(0, 0, type, id);
    }
}
