namespace MultiSolitaire;

/// <summary>
/// Fits a variant's grid of piles to the board with one scale for all its cards, as large as the table and its likely fans allow,
/// and centres it. Room to spare moves the columns and rows a little apart.
/// </summary>
public static class Positioning
{
    // The pictures are drawn for scale 1; beyond this they grow soft.
    const float maxScale = 1.25f;

    const float maxSpread = 1.25f;

    // The rows of a grid lie as far apart as on a 16:9 board at scale 1, so that a variant keeps its proportions at any scale.
    const float gridHeight = 7.45f;

    /// <param name="board">The room for the cards, in world units.</param>
    public static void SetGame(RuleSet ruleSet, Rect board)
    {
        var borderDist = new Vector2(View.Pixels.Width < 1600 ? 8 : 32, 8) / View.PixelsPerUnit;
        var room = board.Size - 2 * borderDist;
        var step = new Vector2(2 * TableGrid.cardHalf.X + borderDist.X, gridHeight / (ruleSet.maxRows - 1));
        var needed = new TableGrid(ruleSet, step).Extent().Size;
        float scale = MathF.Min(maxScale, MathF.Min(room.X / needed.X, room.Y / needed.Y));
        var grid = new TableGrid(ruleSet, step * new Vector2(Spread(Vector2.UnitX), Spread(Vector2.UnitY)));

        ruleSet.Node.WorldXY = board.Center - grid.Extent().Center * scale;
        foreach (var pile in ruleSet.piles)
        {
            pile.Node.SetScale(scale);
            pile.Node.Position = grid.Place(pile) * new Vector3(scale, scale, 1);
        }

        foreach (var pile in ruleSet.piles.Except(grid.shown))
            pile.Node.WorldXY = new(0, 8);
        foreach (var pile in grid.shown)
            LimitFan(pile);

        // The largest spread, along one axis, with which the grid still fits.
        float Spread(Vector2 axis)
        {
            float Span(float spread) => Vector2.Dot(new TableGrid(ruleSet, step + step * axis * (spread - 1)).Extent().Size, axis) * scale;

            float fits = 1, fails = maxSpread, limit = Vector2.Dot(room, axis);
            if (Span(fails) <= limit)
                return fails;

            for (int i = 0; i < 12; i++)
            {
                float middle = (fits + fails) / 2;
                (fits, fails) = Span(middle) <= limit ? (middle, fails) : (fits, middle);
            }

            return fits;
        }

        // The pile's click area covers the whole of its fan, so that a dragged card need not be aimed.
        void LimitFan(Pile pile)
        {
            var fan = pile.distancer;
            if (fan.direction == default)
                return;

            float length = fan.reachInColumns > 0
                ? grid.Reach(pile) * scale
                : pile.Node.WorldXY.Y - board.Min.Y - borderDist.Y - TableGrid.cardHalf.Y * scale;
            fan.bumper = pile.Node.WorldXY + fan.direction * length;
            pile.area.Size = Card.Size + Vector2.Abs(fan.direction) * length / scale;
            pile.area.Offset = fan.direction * length / scale / 2;
        }
    }
}
