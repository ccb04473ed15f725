namespace Mahjong;

/// <summary>What a tile shows. Tiles match by id; the index names the same picture in every tile set.</summary>
public readonly record struct Face(int tokenId, int spriteIndex)
{
    public static Face Suit(int suit, int rank) => new(100 * (suit + 1) + rank, 9 * suit + rank);

    public static Face Wind(int wind) => new(1000 + wind, 27 + wind);

    public static Face Dragon(int dragon) => new(2000 + dragon, 31 + dragon);

    public static Face Flower(int flower) => new(3000, 34 + flower);

    public static Face Season(int season) => new(4000, 38 + season);
}

/// <summary>The 42 pictures of one look of the tiles, in the order of the faces' indexes.</summary>
public sealed class TokenSet(string folder)
{
    readonly Picture[] tokenImagesArr =
    [
        .. Picture.Numbered($"{folder}/a-", 9, first: 1),
        .. Picture.Numbered($"{folder}/b-", 9, first: 1),
        .. Picture.Numbered($"{folder}/c-", 9, first: 1),
        .. Picture.Numbered($"{folder}/wind-", 4),
        .. Picture.Numbered($"{folder}/dragon-", 3),
        .. Picture.Numbered($"{folder}/flower-", 4),
        .. Picture.Numbered($"{folder}/season-", 4),
    ];

    public Picture sample { get; } = Picture.Named($"{folder}/sample");

    public Picture GetSpriteByIndex(int index) => tokenImagesArr[index];
}
