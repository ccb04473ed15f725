/*
 * Lists the regions of each flow from left to right, with the road shape, colours and weather that
 * the chart and its scenery read. The position in the array fixes where a region lies and which
 * levels it holds. ChartScenery builds picture names from Key with the endings -great, -isle-,
 * -islet, -skerry-, -shore and -far-, so a new region needs pictures for them.
 */
namespace Maps;

/// <summary>The waters round one castle's island.</summary>
/// <param name="Key">The start of its pictures' names.</param>
/// <param name="Colors">The top of the sky, the sky at the horizon, the far sea and the near sea.</param>
public sealed record Region(string Key, string NameTag, RoadPlan Plan, int[] Colors, Weather Weather, bool IsNight = false)
{
    /// <summary>
    /// Chart divides each road by this number, so regions hold equally many levels whatever the
    /// length of their road: five standard regions make 200 and three collectors regions 120.
    /// </summary>
    public const int Levels = 40;

    /// <summary>
    /// Colors needs four entries, since SeaAndSky reads them by index. Adding a region widens the
    /// map and adds 40 levels; inserting one moves those after it. The records are built anew on
    /// each call.
    /// </summary>
    public static Region[] Of(FlowType flow) => flow == FlowType.Collectors
        ?
        [
            new("map/collectors/marsh", "RegionMarsh", RoadPlan.Sound, [0x5d8794, 0xf0e6b4, 0x5c9c9c, 0x143f52],
                new("ui/glow", 0xeaff9a, 26, 0.3f, 90, 0.2f)),
            new("map/collectors/ember", "RegionEmber", RoadPlan.Bays, [0x45284f, 0xf58b4c, 0x74466a, 0x1a1f48],
                new("ui/glow", 0xffa04a, 40, 0.22f, 80, 0.7f)),
            new("map/collectors/sky", "RegionSky", RoadPlan.Narrows, [0x121a45, 0x8c7fd0, 0x4f62b4, 0x151f52],
                new("ui/sparkle", 0xd8f4ff, 36, 0.24f, 90, 0.1f), IsNight: true),
        ]
        :
        [
            new("map/standard/harbour", "RegionHarbour", RoadPlan.Bays, [0x6fa9cf, 0xffe0ad, 0x62bfcb, 0x17678c],
                new("ui/sparkle", 0xffffff, 18, 0.2f, 0, 0.05f)),
            new("map/standard/forest", "RegionForest", RoadPlan.Sound, [0x6f9db5, 0xfbe3a0, 0x56b2b4, 0x115874],
                new("map/sea/petal", 0xa8d86a, 12, 0.16f, -40, 0.5f)),
            new("map/standard/cliffs", "RegionCliffs", RoadPlan.Narrows, [0x7a689c, 0xfbb374, 0x6b9ab0, 0x1c4a72],
                new("map/sea/petal", 0xf09a3a, 20, 0.2f, -30, 0.9f)),
            new("map/standard/winter", "RegionWinter", RoadPlan.Bays, [0x1d2f60, 0x9cc0e4, 0x6c9fcb, 0x1b3d72],
                new("ui/glow", 0xffffff, 70, 0.2f, -100, 0.6f), IsNight: true),
            new("map/standard/blossom", "RegionBlossom", RoadPlan.Sound, [0x9c94d2, 0xffdad2, 0x86cdd6, 0x2b7ba0],
                new("map/sea/petal", 0xffc8dc, 30, 0.17f, -40, 0.6f)),
        ];
}

/// <summary>What drifts through a region's air.</summary>
public sealed record Weather(Picture Picture, int Color, float Rate, float Width, float Direction, float Speed);
