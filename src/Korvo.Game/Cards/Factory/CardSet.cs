namespace KorvoSolitaire.Cards;

/// <summary>The 52 faces of one style of cards.</summary>
public sealed class CardSet(string folder)
{
    public const int ReverseCount = 8;

    public static readonly IReadOnlyList<CardSet> All = [new("cards/set1"), new("cards/set2"), new("cards/set3")];

    static readonly Picture[] reverses = Picture.Numbered("cards/backs/back-", ReverseCount);

    readonly Picture[] faces =
        [.. new[] { "clubs", "hearts", "spades", "pikes" }.SelectMany(suit => Picture.Numbered($"{folder}/{suit}-", 13, first: 1))];

    /// <summary>The set with this number; the first one for a number out of range.</summary>
    public static CardSet At(int index) => All.ElementAtOrDefault(index) ?? All[0];

    /// <summary>The back with this number; the first one for a number out of range.</summary>
    public static Picture GetReverseImage(int index) => reverses.ElementAtOrDefault(index) ?? reverses[0];

    /// <summary>None while the rank or the suit is still to be dealt.</summary>
    public Picture? GetCardImage(CardSuit suit, CardSeq seq) =>
        suit is >= CardSuit.Clubs and <= CardSuit.Pikes && seq is >= CardSeq.Ace and <= CardSeq.King
            ? faces[(suit - CardSuit.Clubs) * 13 + (seq - CardSeq.Ace)]
            : null;
}
