using Widgets;

namespace MultiSolitaire;

/// <summary>A variant's table as it is dealt: its piles where the game lays them, each with its cards fanned face up or down.</summary>
static class TablePlan
{
    public static readonly Vector2 Size = new(14.9f, 10);

    // The stock shows its thickness with the edges of a few cards under its top one.
    const int stockEdges = 3;

    /// <param name="deal">The cards of each pile by pile index, bottom first.</param>
    /// <param name="isNamed">Each kind of pile is named once, on a plate over the lower part of its top card.</param>
    /// <remarks>All lies at one depth, so that the plan is drawn in the order of its tree and nothing of it shows through what covers it.</remarks>
    public static Node Of(RuleSet rules, DealtCard[][] deal, bool isNamed)
    {
        Positioning.SetGame(rules, Rect.Around(default, Size - new Vector2(0.5f)));
        var plan = new Node("Plan", new Sprite("bonus/tables/cards-0-small", Size.X, Size.Y).Named("Cloth"));
        var shown = rules.piles.Where(TableGrid.IsShown).ToList();
        foreach (var pile in shown)
            plan.Add(Pile(pile, pile.pileIndex < deal.Length ? deal[pile.pileIndex] : []));
        if (isNamed)
            plan.AddAll(shown.DistinctBy(pile => pile.pileType).Select(pile => Name(pile, deal[pile.pileIndex].Length)));
        return plan;
    }

    static Node Pile(Pile pile, DealtCard[] cards)
    {
        var node = new Node(pile.Node.Name, new Sprite(pile.image.Picture)).At(pile.Node.WorldXY).Scaled(pile.Node.Scale.X);
        int first = pile.type is Stock ? Math.Max(0, cards.Length - stockEdges) : 0;
        foreach (int i in Enumerable.Range(first, cards.Length - first))
            node.Add(new Sprite(cards[i].Picture).At(CardPlace(pile, i, cards.Length)));
        return node;
    }

    static Node Name(Pile pile, int cards)
    {
        float scale = pile.Node.Scale.X;
        var top = pile.Node.WorldXY + CardPlace(pile, Math.Max(0, cards - 1), cards) * scale;
        var label = Labels.Local($"MiniPile{pile.pileType}", Styles.Light with { FontSize = 30 }, 1.6f, 0.52f);
        return new Node("Name", Panels.Plate(1.8f, 0.62f), label).At(top + new Vector2(0, 0.45f - Card.Size.Y / 2 * scale));
    }

    /// <summary>A fan's cards at the spacing at which they come to rest; the stock's few edges a hair apart.</summary>
    static Vector2 CardPlace(Pile pile, int index, int count) => pile.type is Stock
        ? new Vector2(0.03f, 0.03f) * (index - Math.Max(0, count - stockEdges))
        : pile.distancer.direction * pile.distancer.SpacingFor(count) * index;
}
