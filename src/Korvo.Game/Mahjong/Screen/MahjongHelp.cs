/*
 * Builds the pop-up that teaches the rules, one page for each call of Page. Small helpers draw the
 * illustrations from the sprites of real faces, placed by column and layer, and add the picked
 * mark, the grey tint or an icon below. The pictures are plain sprites, not tokens of a board.
 */
using Widgets;

namespace Mahjong;

/// <summary>The illustrated rules.</summary>
static class MahjongHelp
{
    /// <summary>
    /// Positions count in tile widths: with n from 0 to 3 the flowers stand at -3.9 to -0.9 and the
    /// seasons at 0.9 to 3.9, which leaves a gap between the groups.
    /// </summary>
    public static PresentationPopUp Build() => new("TitleMahjong", 11.4f, 8,
        Page("MahjongHelp_Pairs",
            Picked(Tile(Face.Dragon(0), -4, 0)), Tile(Face.Suit(1, 2), -3, 0), Picked(Tile(Face.Dragon(0), -2, 0)),
            new Sprite("ui/arrow") { Size = new(0.7f), KeepsShape = true }.Turned(90).At(0, 0),
            Sparkle(2), Tile(Face.Suit(1, 2), 3, 0), Sparkle(4)),
        Page("MahjongHelp_Free",
            Tile(Face.Suit(0, 4), -3.5f, 0), Blocked(Tile(Face.Wind(0), -2.5f, 0)), Tile(Face.Suit(2, 2), -1.5f, 0),
            Verdict("ok", -3.5f), Verdict("lock", -2.5f), Verdict("ok", -1.5f),
            Blocked(Tile(Face.Suit(1, 5), 2, 0)), Blocked(Tile(Face.Suit(0, 1), 3, 0)), Tile(Face.Dragon(1), 2.5f, 1),
            Verdict("lock", 1.75f), Verdict("ok", 2.55f), Verdict("lock", 3.3f)),
        Page("MahjongHelp_Groups",
            Enumerable.Range(0, 4)
            .SelectMany(n => new[] { Tile(Face.Flower(n), n - 3.9f, 0), Tile(Face.Season(n), n + 0.9f, 0) })),
        Page("MahjongHelp_Aids",
            Panels.Medallion("hint", 1.4f).At(-2, 0), Panels.Medallion("undo", 1.4f).At(0, 0),
            Panels.Medallion("shuffle", 1.4f).At(2, 0)));

    static Node Page(string tag, params IEnumerable<INodePart> illustration) =>
        Figures.Slide(tag, new Node("Tiles", illustration) { Order = 1 }.Scaled(1.2f).At(0, 0.1f));

    /// <summary>
    /// A smaller z lies in front: layer 1 at column 2.5 gets z = 0.0025 - 1 = -0.9975, ahead of the
    /// tiles at columns 2 and 3 that it covers, with z 0.002 and 0.003.
    /// </summary>
    static Sprite Tile(Face face, float column, int layer) => new Sprite(MahjongAssets.GetSpriteByIndex(face.spriteIndex))
        .With(Token.Shadow()).At(column * Token.Size.X + layer * 0.04f, layer * 0.13f, column * 0.001f - layer);

    static Sprite Picked(Sprite tile) => tile.With(new Sprite("mahjong/picked").At(0, 0, -0.3f));

    static Sprite Blocked(Sprite tile)
    {
        tile.Color = Color.Grey(0.7f);
        return tile;
    }

    static Sprite Verdict(string icon, float column) => Panels.Icon(icon, 0.5f).At(column * Token.Size.X, -0.98f);

    static Sprite Sparkle(float column) =>
        new Sprite("ui/sparkle", 0.7f, 0.7f) { Color = Palette.Gold }.At(column * Token.Size.X * 1.02f, 0);
}
