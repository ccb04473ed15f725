namespace Maps;

/// <summary>All that is drawn on a chart but its nodes.</summary>
static class ChartScenery
{
    public static Node Build(Chart chart) => new("Scenery", new SeaAndSky(chart), Road(chart));

    static Node Road(Chart chart) => new Node("Road")
        .With(chart.Roads
            .SelectMany(road => road.Every(road.Length / Region.Levels / 6).Take(Region.Levels * 6))
            .SkipLast(6)
            .Where((_, i) => i % 6 is 2 or 3 or 4)
            .Select(place => new Sprite("map/nodes/dot").At(place)));
}
