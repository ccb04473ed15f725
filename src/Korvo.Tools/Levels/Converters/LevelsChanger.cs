/*
 * Loads one packaged normal level, corrects it in memory and saves the result under another root.
 * The flow and number pick the level through a LevelSlot, whose path is also reused for the output
 * name.
 */
using Korvo.Engine;
using Korvo.Tools.Levels;
using KorvoSolitaire.Cards;
using KorvoSolitaire.Levels;

namespace Converters;

/// <summary>One-off corrections to a finished map level. The result is written beside it, with an "n" after its number.</summary>
public sealed class LevelsChanger
{
    public required int levelNumber { get; init; }
    public bool isCE { get; init; }
    public bool removeIce { get; init; }

    public void Run(string outputRoot)
    {
        string path = new LevelSlot(new(isCE ? FlowType.Collectors : FlowType.Standard, LevelType.Normal), levelNumber).PackagedPath;
        var level = Level.LoadForConversion(path);
        Log.Info("Level = True");
        if (removeIce)
            RemoveIce(level);
        if (isCE && levelNumber == 166)
            RemoveTwoCardsFrom366(level);
        level.Save(Path.Combine(outputRoot, path.Replace(".bytes", "n.bytes")));
    }

    public static void RemoveIce(Level level)
    {
        // Ice is recognised by its addon type, so a card's other addons stay. A card may have no
        // addon list at all.
        foreach (var card in level.boards.SelectMany(board => board.cards))
            card.addons?.RemoveAll(addon => addon is SerialMultiPlay);
    }

    public static void RemoveTwoCardsFrom366(Level level) =>
        level.boards[0].cards.RemoveAll(card => isCardAtPosition(card, -6.975f, -2.037f) || isCardAtPosition(card, -7.275f, -1.5925f));

    /// <summary>
    /// Stored positions are floats, so they are matched within a tolerance, tighter in y than in x:
    /// for y = -2.037, about -2.042 to -2.032 passes.
    /// </summary>
    public static bool isCardAtPosition(SerialCard card, float x, float y) =>
        card.x >= x - 0.01f && card.x <= x + 0.01f && card.y >= y - 0.005f && card.y <= y + 0.005f;
}
