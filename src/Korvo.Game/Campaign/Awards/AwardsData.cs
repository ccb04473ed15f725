namespace Awards;

/// <summary>Every award.</summary>
public static class AwardsData
{
    public static IReadOnlyList<Award> awards { get; } =
    [
        new Award { awardId = 3, price = 30 },
        new Award { awardId = 5, price = 20 },
        new Award { awardId = 20, price = 170 },
    ];

    public static Award? GetAward(int awardId) => awards.FirstOrDefault(award => award.awardId == awardId);
}
