/*
 * Holds the road shapes that regions share, as waypoints for a Course. While x is a percentage of
 * the region's width, y is in map units: Chart.PlaceIn puts (50, -2.8) of region 1, at width 52,
 * at x = 3.5 + 1.5 * 52 = 81.5. Each road starts and ends at y = -0.5, so any shape joins any
 * other.
 */
namespace Maps;

/// <summary>The road through a region and the islands in its bends, with x from 0 to 100 across the region.</summary>
/// <param name="Isles">The three lesser islands.</param>
public sealed record RoadPlan((float X, float Y)[] Road, (float X, float Y)[] Isles, (float X, float Y) GreatIsland)
{
    /// <summary>
    /// An isle's position in its list picks its picture, and the road dips below the great island
    /// to leave it room.
    /// </summary>
    public static RoadPlan Bays => new(
        [(0, -0.5f), (6, -1.9f), (13, -2.5f), (20, -1.4f), (24, 0.9f), (29, 2.2f), (36, 1.9f), (40, -0.2f), (43, -2.2f), (50, -2.8f),
            (56, -1.6f), (59, 0.8f), (64, 2.1f), (70, 1.2f), (73, -1.1f), (78, -2.6f), (86, -3), (95, -2.4f), (100, -0.5f)],
        [(11, 1.6f), (31.5f, -2), (49, 1.7f)], (85, 1.1f));

    public static RoadPlan Sound => new(
        [(0, -0.5f), (4, 1.4f), (11, 2.2f), (18, 1.2f), (21, -1.1f), (26, -2.7f), (33, -2.4f), (38, -0.6f), (42, 1.6f), (49, 2.3f),
            (56, 1.5f), (61, -0.5f), (66, -2.2f), (73, -3), (82, -2.9f), (90, -2.8f), (96, -2.1f), (100, -0.5f)],
        [(10, -2), (30, 1.7f), (50, -1.9f)], (82, 1.1f));

    public static RoadPlan Narrows => new(
        [(0, -0.5f), (4, 1.7f), (10, 2), (13, -0.2f), (16, -2.4f), (23, -2.9f), (30, -1.8f), (34, 0.5f), (39, 2.1f), (46, 1.9f),
            (51, 0), (55, -2.1f), (62, -2.7f), (68, -1.6f), (73, -1.9f), (79, -2.9f), (87, -3), (95, -2.3f), (100, -0.5f)],
        [(23, 1.5f), (42, -2), (62, 1.7f)], (85, 1.1f));
}
