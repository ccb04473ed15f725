namespace Converters;

/// <summary>Spreads a castle's share of its flow's emeralds over its objects.</summary>
public sealed class CastleCompiler(Random chance)
{
    const int SharesPerFlow = 5;
    const int Rounds = 128;

    public int maxEmeraldsSE { get; init; } = 450;

    public int maxEmeraldsCE { get; init; } = 450;

    /// <summary>A castle's share of its flow's emeralds, worked in single precision as the prices are.</summary>
    public float ShareOf(bool isCE) => (isCE ? maxEmeraldsCE : maxEmeraldsSE) / (float)SharesPerFlow;

    /// <summary>What the prices of a castle of so many objects add up to: the share, or one more when the objects divide it evenly.</summary>
    public int TotalOf(int howMany, bool isCE)
    {
        int share = (int)ShareOf(isCE), even = howMany * (int)(ShareOf(isCE) / howMany);
        return share < 1 ? even : Math.Max(share, even + 1);
    }

    public int[] CreatePriceArray(int howMany, bool isCE)
    {
        float share = ShareOf(isCE);
        int[] prices = [.. Enumerable.Repeat((int)(share / howMany), howMany)];
        AddUntil((int)share, prices);
        Randomize(prices);
        return prices;
    }

    // The sum is tested after each unit, so a share that the objects divide evenly ends one emerald above it.
    void AddUntil(int total, int[] prices)
    {
        if (total < 1)
            return;

        int sum = prices.Sum();
        do
        {
            prices[chance.Next(prices.Length)]++;
            sum++;
        }
        while (sum < total);
    }

    void Randomize(int[] prices)
    {
        for (int round = 0; round < Rounds; round++)
        {
            int gainer = chance.Next(prices.Length), loser = chance.Next(prices.Length);
            if (prices[gainer] > 3 || prices[loser] < 2)
                continue;

            prices[gainer]++;
            prices[loser]--;
        }
    }
}
