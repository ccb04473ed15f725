namespace KorvoSolitaire.Levels;

/// <summary>Something a level's board can have besides plain cards and treasure.</summary>
public enum BoardFeature { KeyAndLock, Adder, Chains, Ribbons, Gates, Vines, SuitSeals, Ice, ColorCards, ColorSeals, Changers, NumberSeals }

/// <summary>The standard level on which each feature first appears. The level maker and the lessons both follow it.</summary>
public static class FeatureSchedule
{
    public static int FirstLevel(BoardFeature feature) => feature switch
    {
        BoardFeature.KeyAndLock => 6,
        BoardFeature.Adder => 10,
        BoardFeature.Chains => 13,
        BoardFeature.Ribbons => 17,
        BoardFeature.Gates => 21,
        BoardFeature.Vines => 24,
        BoardFeature.SuitSeals => 28,
        BoardFeature.Ice => 31,
        BoardFeature.ColorCards => 35,
        BoardFeature.ColorSeals => 38,
        BoardFeature.Changers => 42,
        BoardFeature.NumberSeals => 45,
        _ => throw new ArgumentOutOfRangeException(nameof(feature)),
    };

    /// <summary>The features a player has met by the time a standard level is on the table, oldest first.</summary>
    public static BoardFeature[] KnownAt(int level) => [.. Enum.GetValues<BoardFeature>().Where(feature => FirstLevel(feature) <= level)];
}
