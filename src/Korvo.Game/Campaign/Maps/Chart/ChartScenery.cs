/*
 * Turns a chart into the node tree of its sea, sky, land, shore, road and weather. Build stacks
 * these layers, and the private iterators supply their sprites, either at positions the chart
 * gives or scattered by Along and Between, which draw on one shared Random. Skerries also takes
 * room in chart.Waters. The Chart constructor has by then given levels, islands and sites theirs,
 * so skerries fill only what is left. Call Build once per chart: a second call would find less
 * room and go on from later random numbers.
 */
using Widgets;

namespace Maps;

/// <summary>All that is drawn on a chart but its nodes, scattered from a fixed seed so that every visit finds it the same.</summary>
sealed class ChartScenery(Chart chart)
{
    static readonly string[] Sights = ["longship", "reef-0", "whale", "rose", "boats", "reef-1", "serpent"];

    static readonly Color Weed = Color.Hex(0x1b4a4c);

    /// <summary>
    /// The iterators run lazily, so the draws made by Along alternate with those of the loop body
    /// that uses it. One more draw, or another order of layers, moves whatever is scattered after
    /// it.
    /// </summary>
    readonly Random chance = new((int)chart.Flow);

    public Node Build() => new("Scenery",
        new SeaAndSky(chart).Named("Sea"),
        new Node("Skies", chart.Regions.Index().SelectMany(entry => Sky(entry.Index, entry.Item))),
        new Node("Waves", Waves()),
        new MapFishManager(new Rect(new(-1, -4.4f), new(chart.Width + 1, 2.6f)), howMany: (int)(chart.Width / 7)).Named("Fish"),
        new Node("Land", [.. chart.Regions.Index().SelectMany(entry => Islands(entry.Index, entry.Item)), .. Islets(), .. Skerries()])
            .OnLayer(Layers.Scenery),
        new Node("Shore", Shore()).OnLayer(Layers.Scenery, 1),
        new Node("Road", Road()).OnLayer(Layers.Scenery, 2),
        new Node("Air", chart.Regions.Index().Select(entry => Air(entry.Index, entry.Item.Weather))).OnLayer(Layers.Scenery, 3));

    /// <summary>
    /// Land pictures overlap, so their depth has to follow their height on the map: TempZBuffer
    /// gives y = -2 a depth of 24.9 and y = 2 a depth of 25.1.
    /// </summary>
    static Sprite Upright(Picture picture, Vector2 place) => new Sprite(picture).At(place).With(new TempZBuffer());

    float Between(float low, float high) => float.Lerp(low, high, chance.NextSingle());

    /// <summary>
    /// Starts up to half a step in and then leaves gaps of 0.75 to 1.25 steps. With a step of 9 the
    /// first x lies 0 to 4.5 past the start and the next ones follow 6.75 to 11.25 apart, stopping
    /// short of the end.
    /// </summary>
    IEnumerable<float> Along(float step, float from, float to)
    {
        for (float x = from + Between(0, step / 2); x < to; x += step * Between(0.75f, 1.25f))
            yield return x;
    }

    IEnumerable<float> Along(float step) => Along(step, 0, chart.Width);

    IEnumerable<Sprite> Sky(int index, Region region)
    {
        var (left, right) = (chart.PlaceIn(index, (0, 0)).X, chart.PlaceIn(index, (100, 0)).X);
        if (region.IsNight)
        {
            foreach (float x in Along(9, left + 3, right - 3))
                yield return new Sprite("map/sea/aurora").At(x, 4.45f);
        }

        float lightX = chart.PlaceIn(index, (3, 0)).X;
        yield return region.IsNight ? new Sprite("map/sea/moon").At(lightX, 4.5f) : new Sprite("map/sea/sun").At(lightX, 4.2f);
        foreach (float x in Along(region.IsNight ? 14 : 4.5f, left, right))
        {
            // Colors[1] is the sky at the horizon, so clouds take on half of the region's own
            // light; at night they are also fainter and, with a step of 14, sparser.
            var tint = Color.Lerp(Color.White, Color.Hex(region.Colors[1]), 0.5f).WithAlpha(region.IsNight ? 0.3f : 0.8f);
            yield return new Sprite("map/sea/cloud") { Color = tint }.At(x, Between(4.2f, 4.8f)).Scaled(Between(0.6f, 1.2f));
        }

        // The pivot lies an eighth of the way up the picture, so its lowest eighth reaches below
        // the horizon and leaves no gap above the sea.
        foreach (var (i, x) in Along(10, left + 4, right).Index())
            yield return new Sprite($"{region.Key}-far-{i % 2}") { Pivot = new(0.5f, 0.125f) }.At(x, SeaAndSky.Horizon, -1);
    }

    IEnumerable<Sprite> Waves()
    {
        foreach (float x in Along(0.9f))
        {
            var (y, color) = (Between(-4.8f, 3.2f), chance.Next(2) == 0 ? Color.White.WithAlpha(0.06f) : Palette.Night.WithAlpha(0.07f));
            yield return new Sprite("map/sea/swell") { Color = color }.At(x, y).Scaled(Nearness(y));
        }

        foreach (var (i, x) in Along(0.6f).Index())
        {
            // Stepping by 0.382 and keeping the fraction spreads neighbours over the full height
            // where random draws could clump: i = 0, 1, 2, 3 gives 0, 0.382, 0.764, 0.146, which
            // is y = -4.8, -1.71, 1.39, -3.62.
            float y = float.Lerp(-4.8f, 3.3f, i * 0.382f % 1);
            yield return new Sprite($"map/sea/wave-{i % 3}") { Alpha = Between(0.16f, 0.36f) }.At(x, y).Scaled(0.7f * Nearness(y));
        }

        // Gives depth to the sea by size: about 1.19 at y = -4.8, close to the viewer, and 0.63 at
        // y = 3.2, near the horizon.
        static float Nearness(float y) => 0.85f - 0.07f * y;
    }

    IEnumerable<Sprite> Islands(int index, Region region)
    {
        yield return Upright($"{region.Key}-great", chart.PlaceIn(index, region.Plan.GreatIsland) + new Vector2(0, 0.3f)).With(
            new Sprite("map/sea/scroll").At(-0.4f, -2.75f),
            Labels.Local(region.NameTag, Styles.Heading, 3.3f, 0.48f).At(-0.4f, -2.71f),
            new Sprite("map/sea/gulls").At(3.2f, 2));
        foreach (var (i, isle) in region.Plan.Isles.Index())
            yield return Upright($"{region.Key}-isle-{i}", chart.PlaceIn(index, isle));
    }

    IEnumerable<Sprite> Islets() =>
        chart.Sites.Select(site => Upright($"{chart.RegionAt(site.Place.X).Key}-islet", site.Place - new Vector2(0, 0.3f)));

    IEnumerable<Sprite> Skerries()
    {
        // Counts only what found room, so a failed try leaves the same picture to the next x.
        // Counts 1, 4, 7 and so on are sights, one in three, and count / 3 walks through Sights in
        // order, starting again at count 22.
        int count = 0;
        foreach (float x in Along(1.9f))
        {
            bool isSight = count % 3 == 1;
            if (chart.Waters.TakeNear(new(x, Between(-4, 3.5f)), isSight ? new(1.1f, 0.9f) : new(1.25f, 0.9f), reach: 1) is not { } place)
                continue;
            string picture = isSight ? $"map/sea/{Sights[count / 3 % Sights.Length]}" : $"{chart.RegionAt(x).Key}-skerry-{count % 4}";
            yield return Upright(picture, place).Scaled(Between(0.85f, 1));
            count++;
        }
    }

    IEnumerable<Sprite> Shore()
    {
        foreach (float x in Along(9))
        {
            var shore = new Sprite($"{chart.RegionAt(x).Key}-shore") { Pivot = new(0.5f, 0) }.At(x, -5.05f);
            yield return shore.With(Tuft().At(-2.9f, 0), Tuft().At(3.1f, 0));
        }

        // The pivot is at the foot, so that Plant's turning sways the tuft about its root.
        static Sprite Tuft() => new Sprite("map/sea/weed") { Pivot = new(0.5f, 0), Color = Weed }.Scaled(0.8f).With(new Plant());
    }

    /// <summary>
    /// Cuts the way from one level to the next into six, so that index 0 of each six falls on a
    /// level and 2, 3 and 4 are dots around the middle of the gap. Take drops a road's end point,
    /// which is the next road's start; 240 points per road keep the count in step across regions.
    /// SkipLast removes the stretch after the last level, which leads to no other.
    /// </summary>
    IEnumerable<Sprite> Road() => chart.Roads
        .SelectMany(road => road.Every(road.Length / Region.Levels / 6).Take(Region.Levels * 6))
        .SkipLast(6)
        .Where((_, i) => i % 6 is 2 or 3 or 4)
        .Select(place => new Sprite("map/nodes/dot").At(place));

    /// <summary>
    /// One emitter covers one region, centred on it. Width and speed in Weather are upper limits: a
    /// width of 0.3 gives particles of 0.18 to 0.3.
    /// </summary>
    Particles Air(int index, Weather weather) => new Particles(weather.Picture)
    {
        Size = new(chart.RegionWidth, View.Height),
        Color = Color.Hex(weather.Color),
        Rate = weather.Rate,
        Width = (weather.Width * 0.6f, weather.Width),
        Direction = (weather.Direction - 15, weather.Direction + 15),
        Speed = (weather.Speed / 2, weather.Speed),
        Sway = weather.Speed / 2,
        Spin = (-60, 60),
        Lifetime = (3, 5),
        FollowsNode = true,
        StartsFull = true,
    }.At(chart.PlaceIn(index, (50, 0)));
}
