/*
 * Paints sky and sea as quads between upright cuts, letting the corner colours blend. The
 * constructor works out the cuts from the chart's regions, and Draw joins each cut to the next
 * with one band above the horizon and one below.
 */
namespace Maps;

/// <summary>The colours behind a chart, which pass from each region's into the next.</summary>
sealed class SeaAndSky : Drawable
{
    public const float Horizon = 3.55f;

    /// <summary>
    /// Measured to each side of a border, so the passage is 12 wide. Regions must be wider than
    /// that, or their two cuts would change places.
    /// </summary>
    const float Blend = 6;

    /// <summary>Upright cuts from left to right, each with a region's four colours.</summary>
    readonly (float X, Color[] Colors)[] cuts;

    public SeaAndSky(Chart chart)
    {
        (Size, Pivot) = (new(chart.Width, View.Height), new(0, 0.5f));
        // With regions 52 wide the first border is at 55.5, so colours pass between the cuts at
        // 49.5 and 61.5 and hold still up to the next at 101.5. The outermost cuts then move to
        // the map's edges to colour the margins too.
        cuts =
        [
            .. from region in chart.Regions.Index()
            from x in (float[])[chart.PlaceIn(region.Index, (0, 0)).X + Blend, chart.PlaceIn(region.Index, (100, 0)).X - Blend]
            select (x, region.Item.Colors.Select(rgb => Color.Hex(rgb)).ToArray()),
        ];
        (cuts[0].X, cuts[^1].X) = (0, chart.Width);
    }

    protected override void Draw(Painter painter)
    {
        for (int i = 1; i < cuts.Length; i++)
        {
            var (left, right) = (cuts[i - 1], cuts[i]);
            Band(View.Height / 2, Horizon, 0);
            Band(Horizon, -View.Height / 2, 2);

            // Takes colours 0 and 1 for the sky and 2 and 3 for the sea, so the two meet at the
            // horizon in a sharp line.
            void Band(float top, float bottom, int color) => painter.Quad(null,
                new(new(left.X, bottom), left.Colors[color + 1]), new(new(right.X, bottom), right.Colors[color + 1]),
                new(new(right.X, top), right.Colors[color]), new(new(left.X, top), left.Colors[color]));
        }
    }
}
