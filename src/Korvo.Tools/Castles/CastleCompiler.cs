namespace Converters;

/// <summary>Spreads a castle's share of its flow's emeralds over its objects.</summary>
public sealed class CastleCompiler(Random chance)
{
    const int SharesPerFlow = 5;
    const int Rounds = 128;

    public int maxEmeraldsSE { get; init; } = 450;

    public int maxEmeraldsCE { get; init; } = 450;

    public int ShareOf(bool isCE) => (isCE ? maxEmeraldsCE : maxEmeraldsSE) / SharesPerFlow;

    public int[] CreatePriceArray(int howMany, bool isCE)
    {
        int[] prices = [.. Enumerable.Repeat(ShareOf(isCE) / howMany, howMany)];
        AddUntil(ShareOf(isCE), prices);
        Randomize(prices);
        return prices;
    }

    void AddUntil(int total, int[] prices)
    {
        for (int sum = prices.Sum(); sum < total; sum++)
            prices[chance.Next(prices.Length)]++;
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
