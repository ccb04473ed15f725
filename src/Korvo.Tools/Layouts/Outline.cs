using Mahjong;

namespace Korvo.Tools.Layouts;

/// <summary>The bottom layer of a figure, on which the rest of the deck is heaped where the figure is thickest.</summary>
public sealed record Outline(string Name, IReadOnlyList<Place> Ground)
{
    const int TopLayer = 4;

    /// <summary>What a tile loses for each layer of height, and gains for bridging four others, beside a thickness of up to 1.</summary>
    const double Climb = 0.24, Bridging = 0.6;

    /// <summary>It has joints enough to lay tiles over, and no fine lines that they would blur.</summary>
    public bool IsSolid => Ground.Count >= 62 && Ground.Average(Thickness) > 0.69;

    /// <summary>Reads a line of <c>figures.txt</c>.</summary>
    public static Outline Parse(string line)
    {
        if (line.Split(':') is not [var name, var figure])
            throw new InvalidDataException($"A figure is a name, a colon and its rows: {line}");

        string[] rows = figure.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var rightHalf =
            from row in rows.Index()
            from cell in row.Item.TrimStart('+').Index()
            where cell.Item == '#'
            select new Place(0, 2 * cell.Index + (row.Item[0] == '+' ? 1 : 0), 2 * row.Index - rows.Length + 1);
        return new(name, [.. rightHalf.SelectMany(WithMirror)]);
    }

    /// <param name="bridges">Tiles are laid over the joints of those below wherever they can be.</param>
    public List<Place> Heap(bool bridges)
    {
        List<Place> places = [.. Ground];
        while (places.Count < Level.Slots)
        {
            var filled = places.SelectMany(place => place.Quarters).ToHashSet();
            var stacked = places.Select(place => (Place: place with { Layer = place.Layer + 1 }, Bonus: 0.0));
            var bridging =
                from place in places
                where bridges && place.Layer < 2 && place.Layer == (Ground.Contains(place with { Layer = 0 }) ? 0 : 1)
                select (Place: new Place(place.Layer + 1, place.X + 1, place.Y + 1), Bonus: Bridging);

            // Tiles on the axis come two at a time, so that the count ends even.
            var best = stacked.Concat(bridging)
                .Where(next => next.Place is { X: >= 0, Layer: <= TopLayer })
                .Where(next => int.IsOddInteger(places.Count) ? next.Place.X == 0 : next.Place.X > 0 || next.Place.Layer < TopLayer)
                .Where(next => next.Place.RestsOn(filled) && !next.Place.Quarters.Any(filled.Contains))
                .OrderByDescending(next => Math.Round(Thickness(next.Place) - Climb * next.Place.Layer + next.Bonus, 6))
                .Select(next => WithMirror(next.Place))
                .FirstOrDefault();
            places.AddRange(best ?? throw new InvalidDataException($"The figure \"{Name}\" has no room for {Level.Slots} tiles."));
        }

        return [.. places.OrderBy(place => (place.Layer, place.Y, place.X))];
    }

    static Place[] WithMirror(Place place) => place.X == 0 ? [place] : [place, place.Mirrored];

    /// <summary>About the share of the place's surroundings that the figure covers.</summary>
    double Thickness(Place place) =>
        Ground.Sum(tile => Math.Exp(-(Math.Pow(tile.X - place.X, 2) + Math.Pow(tile.Y - place.Y, 2)) / 10)) / 7.85;
}
