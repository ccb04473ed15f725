namespace Korvo.Tools.Levels;

/// <summary>Turns a path into cards: how many, and which lie on which.</summary>
static class Strokes
{
    const int Samples = 32;

    /// <summary>Evenly spaced cards along a path, about <paramref name="step"/> of a card apart.</summary>
    public static List<Spot> Space(Func<float, Spot> path, float step, Random random)
    {
        float[] travelled = new float[Samples + 1];
        Spot[] samples = [.. Enumerable.Range(0, Samples + 1).Select(i => path((float)i / Samples))];
        for (int i = 1; i <= Samples; i++)
            travelled[i] = travelled[i - 1] + Distance(samples[i - 1], samples[i]);

        // A ring, or a stroke across the axis, needs a middle card to be stacked symmetrically.
        bool isRing = path(0).Coincides(path(1));
        int multiple = isRing || path(0).Mirrored.Coincides(path(1)) ? 2 : 1;
        int gaps = multiple * Math.Max(1, (int)MathF.Round(travelled[^1] / step / multiple + random.Between(-0.2f, 0.2f)));
        return [.. Enumerable.Range(0, isRing ? gaps : gaps + 1).Select(index => path(Parameter(travelled[^1] * index / gaps)))];

        float Parameter(float distance)
        {
            int after = Array.FindIndex(travelled, 1, reached => reached >= distance);
            return after < 0 ? 1 : (after - (travelled[after] - distance) / (travelled[after] - travelled[after - 1])) / Samples;
        }
    }

    /// <summary>Orders the cards in waves: the shorter the wave, the more of them lie open.</summary>
    public static List<Spot> Stack(List<Spot> spots, Random random)
    {
        int count = spots.Count;
        bool isSymmetric = spots[1].Mirrored.Coincides(spots[^1]) || spots[0].Mirrored.Coincides(spots[^1]);
        int crest = isSymmetric ? count / 2 : random.Pick(0, count - 1, count % 2 == 1 ? count / 2 : 0);
        int sign = random.Pick(1, -1);
        for (int half = random.Pick(1, 1, 1, 2, 2, 3, 4); ; half++)
        {
            int[] layers = [.. Enumerable.Range(0, count).Select(index => sign * Math.Abs(Math.Abs(index - crest) % (2 * half) - half))];
            if (half >= count || IsTidy(spots, layers))
                return [.. spots.Index().OrderBy(spot => layers[spot.Index]).Select(spot => spot.Item)];
        }
    }

    /// <summary>True when the cards of the top layer lie apart, and those of any other overlap plainly or not at all.</summary>
    static bool IsTidy(List<Spot> spots, int[] layers)
    {
        int top = layers.Max();
        for (int a = 0; a < spots.Count; a++)
            for (int b = 0; b < a; b++)
                if (layers[a] == layers[b] && spots[a].Box.OverlapDepth(spots[b].Box) is > -0.03f and var depth
                    && (layers[a] == top || depth < CoverMap.PlainOverlap))
                    return false;
        return true;
    }

    /// <summary>In cards: a step along a card's length counts for less than one across it, and turning counts too.</summary>
    static float Distance(Spot from, Spot to)
    {
        float middleLean = from.Lean + MathF.IEEERemainder(to.Lean - from.Lean, 180) / 2;
        var move = Vector2.Transform(to.At - from.At, Matrix3x2.CreateRotation(float.DegreesToRadians(middleLean))) / Table.CardSize;
        return move.Length() + Math.Abs(MathF.IEEERemainder(to.Lean - from.Lean, 180)) / 400;
    }
}
