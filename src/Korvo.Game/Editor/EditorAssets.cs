using KorvoSolitaire.Cards;

namespace KorvoSolitaire.LevelEditor;

/// <summary>The faces of cards whose rank or suit is left to the deal.</summary>
public static class EditorAssets
{
    /// <summary>No rank yet; by suit.</summary>
    static readonly Picture[] random = Picture.Numbered("cards/editor/random-", 7);

    static readonly Picture[] randomSeq = Picture.Numbered("cards/editor/any-", 13, first: 1);
    static readonly Picture[] blackCards = Picture.Numbered("cards/editor/black-", 13, first: 1);
    static readonly Picture[] redCards = Picture.Numbered("cards/editor/red-", 13, first: 1);

    public static Picture? GetCardImage(CardSuit suit, CardSeq seq) => (suit, seq) switch
    {
        (_, CardSeq.Random) => random.ElementAtOrDefault((int)suit),
        (CardSuit.Random, _) => randomSeq.ElementAtOrDefault(seq - CardSeq.Ace),
        (CardSuit.Random_Black, _) => blackCards.ElementAtOrDefault(seq - CardSeq.Ace),
        (CardSuit.Random_Red, _) => redCards.ElementAtOrDefault(seq - CardSeq.Ace),
        _ => null,
    };
}
