namespace MultiSolitaire;

/// <summary>Fits a variant's grid of piles to the board, with one scale for all its cards.</summary>
public static class Positioning
{
    // A card's picture, with its shadow.
    static readonly Vector2 cardHalf = new(0.75f, 1.05f);

    /// <param name="board">The room for the cards, in world units.</param>
    public static void SetGame(RuleSet ruleSet, Rect board)
    {
        var borderDist = new Vector2(View.Pixels.Width < 1600 ? 8 : 32, 8) / View.PixelsPerUnit;
        var pileDist = (board.Size - 2 * (cardHalf + borderDist)) / new Vector2(ruleSet.maxColumns, ruleSet.maxRows - 1);
        var fit = pileDist / (2 * cardHalf + borderDist);
        var start = new Vector2(borderDist.X + cardHalf.X, borderDist.Y - cardHalf.Y);
        float scale = MathF.Min(1, MathF.Min(fit.X, fit.Y));
        float apex = start.X + (LastColumnOf(PileBaseType.TotalWaste) - LastColumnOf(PileBaseType.Stock)) * pileDist.X / 2;

        ruleSet.Node.WorldXY = new(board.Min.X, board.Max.Y);
        foreach (var pile in ruleSet.piles)
        {
            pile.Node.SetScale(scale);
            if (pile.type is PyramidPile)
                pile.Node.Position =
                    new(apex + (1.6f * pile.column - 0.8f * (int)pile.row) * scale, start.Y - 1 - pile.row, -0.001f * pile.row);
            else if (pile.column == -1 || pile.row == -1)
                pile.Node.WorldXY = new(0, 8);
            else
                pile.Node.XY = start + new Vector2(pile.column * pileDist.X, -pile.row * pileDist.Y - 2 * borderDist.Y);
            LimitFan(pile);
        }

        float LastColumnOf(PileBaseType kind) => ruleSet.PilesOf(kind).LastOrDefault()?.column ?? 0;

        // The pile's click area covers the whole of its fan, so that a dragged card need not be aimed.
        void LimitFan(Pile pile)
        {
            var fan = pile.distancer;
            if (fan.direction == default)
                return;

            float room = fan.reachInColumns > 0
                ? fan.reachInColumns * pileDist.X
                : pile.Node.WorldXY.Y - board.Min.Y - borderDist.Y - cardHalf.Y * scale;
            fan.bumper = pile.Node.WorldXY + fan.direction * room;
            pile.area.Size = Card.Size + Vector2.Abs(fan.direction) * room / scale;
            pile.area.Offset = fan.direction * room / scale / 2;
        }
    }
}
