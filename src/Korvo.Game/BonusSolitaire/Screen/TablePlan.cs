using Widgets;

namespace MultiSolitaire;

/// <summary>A variant's empty table, with each kind of pile named once.</summary>
static class TablePlan
{
    public static readonly Vector2 Size = new(14.9f, 10);

    public static Node Of(RuleSet rules)
    {
        Positioning.SetGame(rules, Rect.Around(default, Size - new Vector2(0.5f)));
        var plan = new Node("Plan", new Sprite("bonus/tables/cards-0-small", Size.X, Size.Y).Named("Cloth"));
        var shown = rules.piles.Where(pile => pile.column != -1).ToList();
        foreach (var pile in shown)
        {
            Picture? picture = pile.startingPile is not null || pile.type is Stock ? Assets.reverses[0] : pile.image.Picture;
            plan.Add(new Sprite(picture).At(pile.Node.WorldXY).Scaled(pile.Node.Scale.X));
        }

        foreach (var pile in shown.DistinctBy(pile => pile.pileType))
        {
            plan.Add(new Node("Name", Panels.Plate(2, 0.62f),
                Labels.Local($"MiniPile{pile.pileType}", Styles.Light with { FontSize = 28 }, 1.8f, 0.5f))
                .At(pile.Node.WorldXY + new Vector2(0, pile.pileType is PileBaseType.Waste or PileBaseType.TotalWaste ? 0.4f : -0.4f)));
        }

        return plan;
    }
}
