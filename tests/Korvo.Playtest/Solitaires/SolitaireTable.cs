using GameFramework;
using MultiSolitaire;
using Profiles;

namespace Korvo.Playtest;

/// <summary>A move by pile numbers: a card to a pile, a pair, a card removed alone, or with no card a click on the stock.</summary>
public readonly record struct SolitaireMove(int From, int Index, int To)
{
    public const int Nowhere = -1;

    public static SolitaireMove Of(PossibleMove move) => move.targetCard is { pile: { } pile } card
        ? new(pile.pileIndex, card.indexInPile, (move.secondCard?.pile ?? move.targetPile)?.pileIndex ?? Nowhere)
        : new(move.targetPile!.pileIndex, Nowhere, Nowhere);

    public static SolitaireMove Parse(string text) => Array.ConvertAll(text.Split(','), int.Parse) is [var from, var index, var to]
        ? new(from, index, to)
        : throw new FormatException(text);

    public override string ToString() => $"{From},{Index},{To}";
}

/// <summary>A bonus solitaire, played with the pointer.</summary>
public sealed class SolitaireTable(Playthrough game)
{
    public Logic Logic => Logic.instance;

    public RuleSet Rules => Logic.ruleSet;

    public IEnumerable<Card> Cards => Rules.piles.SelectMany(pile => pile.cards);

    /// <summary>Every card and its side, pile by pile.</summary>
    public string Position => string.Join('|', Rules.piles.Select(pile => string.Concat(pile.cards.Select(card =>
        (char)('0' + (int)card.seq + 13 * (int)card.suite + (card.isFront ? 0 : 144)))))) + Rules.stock.redeals + Rules.specValue1;

    public static ProfileTarget TargetOf(string key) => (
        from kind in new[] { (LevelType.Classic, FlowType.Standard), (LevelType.BonusSolitaire, FlowType.Standard),
            (LevelType.BonusSolitaire, FlowType.Collectors) }
        from entry in Variant.ListOf(kind.Item1, kind.Item2).Index()
        where entry.Item.Key == key
        select new ProfileTarget(kind.Item1, SceneType.TitleScreen, default, kind.Item2, entry.Index, 0)).Single();

    /// <summary>Starts a variant with the deal of a seed, and waits until it lies ready.</summary>
    public SolitaireTable Deal(string key, int seed, bool autoplay = false)
    {
        if (ProfileManager.currProfile is null)
            ProfileManager.AddProfile(new Profile("Ingrid"));
        (Profile.current.currTarget, Settings.isAutoplay) = (TargetOf(key), autoplay);
        game.Enter("BonusSolitaires", () =>
        {
            Dice.Source = new Random(seed);
            return MultiSolitaireScreen.Build();
        });
        WaitForRest();
        return this;
    }

    public void WaitForRest() => game.WaitUntil(() => Logic.isAtRest);

    public void Play(SolitaireMove move)
    {
        var from = Rules.piles[move.From];
        var to = move.To == SolitaireMove.Nowhere ? null : Rules.piles[move.To];
        if (move.Index == SolitaireMove.Nowhere)
            ClickTop(from);
        else if (Rules.specMechanics == SpecMechanics.None)
            game.Drag(PointOn(from.cards[move.Index].myCollider), PointOn(TopOf(to!)), frames: (int)(0.16f / game.Options.Step) + 1);
        else
        {
            // The stock's card cannot be selected, only matched with a selection.
            foreach (var pile in new[] { from, to }.OfType<Pile>().OrderBy(pile => pile.type is Stock))
                ClickTop(pile);
        }

        WaitForRest();
    }

    /// <summary>The listed moves that the pointer can make just so.</summary>
    public List<SolitaireMove> Moves() =>
        [.. Rules.possibleMoves.Where(move => move.targetCard is not null || CanDraw).Select(SolitaireMove.Of)];

    bool CanDraw => !Rules.stock.allCardsFaceUp || Rules.stockPile.cards is not [.., var top]
        || (Rules.specMechanics == SpecMechanics.Piramid ? top.seq != CardSeq.King : Logic.mouse.isCardMatchingAnywhere(top) is null);

    static ClickArea TopOf(Pile pile) => pile.cards is [.., { isFront: true } top] ? top.myCollider : pile.area;

    // A fanned card may show no more than a thin strip along one side.
    static Vector2 PointOn(ClickArea area) => Playthrough.PointOn(area) ?? new[] { Vector2.UnitY, -Vector2.UnitX, Vector2.UnitX }
        .Select(side => area.Node.ToWorld(side * area.Size * 0.495f))
        .First(point => Pointer.Pick(point).Area == area);

    void ClickTop(Pile pile) => game.Click(PointOn(TopOf(pile)));
}
