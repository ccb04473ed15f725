using Profiles;

namespace Maps;

/// <summary>Where everything lies on a flow's map: the road through its regions, the levels on it and the sites beside it.</summary>
public sealed class Chart
{
    /// <summary>The open sea before the first region and after the last.</summary>
    public const float Margin = 3.5f;

    /// <summary>A site lies by the level at which a player with this many stars a level opens it.</summary>
    const float UsualStars = 2.3f;

    public Chart(FlowType flow)
    {
        Flow = flow;
        Regions = Region.Of(flow);

        // The collectors regions have half as many sites again to find room for.
        RegionWidth = flow == FlowType.Collectors ? 60 : 52;
        Waters = new(Width);
        Roads = [.. Regions.Select((region, i) => new Course([.. region.Plan.Road.Select(point => PlaceIn(i, point))]))];
        Levels = [.. Roads.SelectMany(road => road.Every(road.Length / Region.Levels).Take(Region.Levels))];
        foreach (var level in Levels)
            Waters.Take(level, new(0.78f));
        foreach (var (i, region) in Regions.Index())
        {
            Waters.Take(PlaceIn(i, region.Plan.GreatIsland), new(5, 3.1f));
            Array.ForEach(region.Plan.Isles, isle => Waters.Take(PlaceIn(i, isle), new(2.5f, 1.7f)));
        }

        Sites = [.. Site.Of(flow).Select(Moor)];
    }

    public FlowType Flow { get; }

    public Region[] Regions { get; }

    public float RegionWidth { get; }

    public float Width => Regions.Length * RegionWidth + 2 * Margin;

    public Course[] Roads { get; }

    public Vector2[] Levels { get; }

    public Site[] Sites { get; }

    public Waters Waters { get; }

    public Vector2 PlaceIn(int region, (float X, float Y) point) => new(Margin + (region + point.X / 100) * RegionWidth, point.Y);

    public Region RegionAt(float x) => Regions[Math.Clamp((int)((x - Margin) / RegionWidth), 0, Regions.Length - 1)];

    /// <summary>The level by which a site belongs.</summary>
    public Vector2 LevelOf(Site site)
    {
        int before = Flow == FlowType.Collectors ? Profile.maxLevelsOfStandardFlow : 0;
        return Levels[Math.Clamp((int)(site.Stars / UsualStars) - before, 0, Levels.Length - 1)];
    }

    Site Moor(Site site) => Waters.TakeNear(LevelOf(site), new(0.98f, 0.95f), reach: 12) is { } place
        ? site with { Place = place }
        : throw new InvalidDataException($"The {Flow} map has no room for {site}.");
}
