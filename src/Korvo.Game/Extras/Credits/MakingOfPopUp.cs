/*
 * Builds the slides of a presentation out of the game's own cards, castles and icons, beside short
 * samples of the sources they come from. The slides go to the base class in the order they are
 * shown, and the helpers below put their figures together. The only state touched here is the
 * current page, which goes back to the first at each opening.
 */
using Castles;
using Widgets;
using static Widgets.Figures;

namespace Extras;

/// <summary>How the game's pictures, music and levels are made.</summary>
public sealed class MakingOfPopUp() : PresentationPopUp("PremiumMakingOf", 11.4f, 8,
    Slide("MakingOfShapes",
        Listing("<g id=\"heart\">\n  <path fill=\"#c1272d\"\n    d=\"M0 9C-14-1 …\"/>\n</g>").At(-2.2f, 0), Arrow(0.6f),
        Fan(2.9f, 0.6f, Face("hearts-11"), Face("hearts-12"), Face("hearts-13"))),
    Slide("MakingOfCastles", CastleView(1).At(-3, 0).Turned(4), CastleView(4).At(3, 0).Turned(-4), CastleView(2).Scaled(1.15f)),
    Slide("MakingOfMusic",
        Listing("player lead flute tune\nchords A Bm | Em F#\ntune A F#2 B3 c# | e2 c#3\nplay A lead strum").At(-2.2f, 0), Arrow(0.9f),
        Panels.Medallion("music", 2).At(3, 0)),
    Slide("MakingOfLevels",
        Peak("clubs-2 hearts-11 spades-7").At(-3, 0), Peak("pikes-5 clubs-8 hearts-10"), Peak("spades-12 pikes-9 clubs-6").At(3, 0)),
    Slide("MakingOfPlayer",
        Fan(-2.4f, 0.6f, Face("spades-9"), Face("pikes-8"), Face("clubs-7"), Face("hearts-6")),
        new Sprite("ui/cursor").Scaled(2).At(-1.1f, -0.7f), Arrow(0.7f), Panels.Icon("summary/trophy", 2.3f).At(2.9f, 0)))
{
    public override void Show()
    {
        // Must be set before the base shows the window, or it would open at the slide last seen.
        currPage = 0;
        base.Show();
    }

    static Label Listing(string source)
    {
        var label = Labels.Plain(source, Styles.Light with { FontSize = 32 }, 4.2f, 2.4f, TextAlign.Left);
        // One sample is markup itself, so its angle brackets have to appear as plain text.
        label.IsLiteral = true;
        return label;
    }

    static Sprite CastleView(int castleId) =>
        Framed(CastleTemplate.ViewOf(CastleTemplate.PathOf(FlowType.Standard, castleId)), new(2.84f, 1.6f));

    /// <summary>
    /// Takes three face names parted by spaces and lays them open below two backs and one back. The
    /// rows are 1.1 apart, which the final scale brings down to 0.66.
    /// </summary>
    static Node Peak(string faces) => new Node("Peak",
        Back().At(0, 1.1f),
        Fan(0, 1.5f, Back(), Back()),
        Fan(0, 1.5f, faces.Split().Select(Face)).At(0, -1.1f)).Scaled(0.6f);

    static Sprite Back() => Piece("cards/backs/back-1", 0);
}
