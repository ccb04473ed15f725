/*
 * Holds the guide's pages as lists of entries and draws the pictures that the entries name.
 * StrategyGuidePopUp makes one page from each list, and StrategyTextPutter goes through its
 * entries, sending names after ";" to GetImage and names after "@" to GetConstruct. Entries
 * without a mark are tags of texts. A name must therefore match a case here exactly, without its
 * mark.
 */
using Widgets;
using static Widgets.Figures;

namespace Extras;

/// <summary>What the strategy guide says and shows, in the notation of <see cref="StrategyTextPutter"/>.</summary>
public static class GuideContents
{
    /// <summary>
    /// The width of paragraphs and notes alike. It is 0.5 less than StrategyPage.Width, which
    /// leaves a margin of 0.25 on either side.
    /// </summary>
    public const float Width = 9.4f;

    /// <summary>
    /// The order of the lists is the order of the pages, and the order within a list runs from top
    /// to bottom. A further list becomes a further page with no other change.
    /// </summary>
    public static IReadOnlyList<string[]> Pages { get; } =
    [
        ["GuideLook", "GuideLookText", ";fork", "GuideLookFork", "GuideLookTip", ":", "@Uncover", "@Draw", "@Undo"],
        ["GuideRuns", "GuideRunsText", ";run", "GuideRunsGold", "GuideRunsTip", ":", "@Ice"],
        ["GuideWild", "GuideWildText", ";bridge", "GuideWildTip", ":", "@Joker", "@Suit", "@Adder"],
        ["GuideObstacles", "GuideObstaclesText", "@Lock", "@Chain", "@Ribbon", "@Vines", "@Seal", "@Gate", "GuideObstaclesTip"],
        ["GuideShop", "GuideShopText", ";shop", "GuideShopTip", ":", "@Lightning", "@Comet", "@Shuffle"],
        ["GuideKinds", "GuideKindsText", "@Supersize", "@Challenge", "@Pairs", "@Sliding", "@Mahjong"],
        ["GuideVoyage", "GuideVoyageText", ";stars", "GuideVoyageGems", "GuideVoyageTip", ":", "@Quests"],
    ];

    /// <summary>
    /// Builds new sprites at each call, and gives null for an unknown name, so that the entry shows
    /// nothing. The ranks are part of the lesson: "run" goes 11, 12, 13, 1, 2, 1, 13 to show both
    /// the step from king to ace and a turn back, and in "bridge" the wild card stands for the 6
    /// between 5 and 7.
    /// </summary>
    public static Sprite? GetImage(string name) => name switch
    {
        "fork" => Table(
            Lit(Face("hearts-7")).At(-3.5f, 0), Arrow(-2.1f), Face("clubs-8").At(-0.7f, 0), Arrow(0.7f),
            Fan(2.9f, 0.6f, Face("pikes-7"), Face("spades-6"), Face("hearts-5"))),
        "run" => Table(
            Fan(-1.6f, 0.55f, "spades-11 hearts-12 clubs-13 pikes-1 spades-2 hearts-1 spades-13".Split().Select(Face)),
            Arrow(1.5f), Labels.Plain("+0.3", Styles.Caption).At(3.25f, 0)),
        "bridge" => Table(
            Fan(-2.9f, 0.6f, Face("clubs-3"), Face("hearts-4"), Face("spades-5")), Lit(Piece("cards/wild/wild-6", 0)),
            Fan(2.9f, 0.6f, Face("pikes-7"), Face("clubs-8"), Face("hearts-9"))),
        "shop" => Table(
            Panels.Icon("shop/item-8", 1.9f).At(-3.1f, 0), Arrow(-1.55f), Panels.Icon("shop/item-3", 1.9f), Arrow(1.55f),
            Panels.Icon("shop/item-2", 1.9f).At(3.1f, 0)),
        "stars" => Table(Stars(1, "3–4").At(-3.2f, 0), Stars(2, "1–2").At(-0.5f, 0), Stars(3, "0").At(2.7f, 0)),
        _ => null,
    };

    public static Sprite? GetConstruct(string name) => PictureOf(name) is not { } picture ? null : Panels.Inset(Width, 1.75f).With(
        picture.At(-3.85f, 0),
        Labels.Local($"GuideNote_{name}", Styles.Body with { FontSize = 28 }, 7.5f, 1.45f, TextAlign.Left).At(0.7f, 0));

    /// <summary>
    /// The sizes are chosen to fit the note's height of 1.75, which a new picture has to respect as
    /// well.
    /// </summary>
    static Sprite? PictureOf(string note) => note switch
    {
        "Uncover" => Card("backs/back-0"),
        "Draw" => Panels.Medallion("eye", 1.25f),
        "Undo" => Panels.Medallion("undo", 1.25f),
        "Ice" => Card("set1/hearts-9", "ice-2"),
        "Joker" => Card("wild/wild-14"),
        "Suit" => Card("special/color-hearts"),
        "Adder" => Card("special/adder-2"),
        "Lock" => Card("special/lock"),
        "Chain" => Card("set1/clubs-4", "chain"),
        "Ribbon" => Card("set1/pikes-10", "ribbon-plain"),
        "Vines" => Card("set1/spades-12", "vines"),
        "Seal" => Card("set1/clubs-6", "seal-hearts"),
        "Gate" => Card("set1/hearts-3", "gate-20"),
        "Lightning" => Panels.Icon("shop/item-4", 1.3f),
        "Comet" => Panels.Icon("shop/item-5", 1.3f),
        "Shuffle" => Panels.Icon("shop/item-7", 1.3f),
        "Supersize" => Panels.Medallion("supersize", 1.25f),
        "Challenge" => Panels.Medallion("target", 1.25f),
        "Pairs" => Panels.Medallion("pair", 1.25f),
        "Sliding" => Panels.Medallion("slide", 1.25f),
        "Mahjong" => Panels.Medallion("mahjong", 1.25f),
        "Quests" => Panels.Icon("map/nodes/quest-open", 1.5f),
        _ => null,
    };

    /// <summary>
    /// The addon is a child of the card and so shrinks with it; without one the bare card is shown.
    /// </summary>
    static Sprite Card(string face, string? addon = null) =>
        new Sprite($"cards/{face}").Scaled(0.72f).With(addon is null ? null : Piece($"cards/addons/{addon}", 0));

    /// <summary>
    /// Sets a row of stars above a card back and the number of cards left that earns them. That
    /// number is a text because it may be a range, as in "3–4" for one star.
    /// </summary>
    static Node Stars(int count, string cardsLeft) => new("Stars",
        Grid.Row(0.85f).With(Enumerable.Range(0, count).Select(_ => Panels.Icon("summary/star", 1))).At(0, 0.65f),
        new Sprite("cards/backs/back-0").Scaled(0.5f).At(-0.55f, -0.65f),
        Labels.Plain(cardsLeft, Styles.Number with { FontSize = 48 }).At(0.45f, -0.65f));
}
