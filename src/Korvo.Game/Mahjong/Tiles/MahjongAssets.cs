/*
 * Holds the looks of the tiles, deals the faces of a full deck and lets the look be switched while
 * tiles are out.
 */
namespace Mahjong;

/// <summary>The tile sets and the deck.</summary>
public sealed class MahjongAssets : Component
{
    public static IReadOnlyList<TokenSet> tokenSets { get; } = [new("mahjong/classic"), new("mahjong/islands")];

    /// <summary>
    /// An index in the settings that no set has falls back to the first set.
    /// </summary>
    public static Picture GetSpriteByIndex(int index) =>
        (tokenSets.ElementAtOrDefault(Settings.currMahjongSet) ?? tokenSets[0]).GetSpriteByIndex(index);

    /// <summary>
    /// Suits give 4 x 9 x 3 = 108, dragons 3 x 4 = 12, winds 16, flowers 4 and seasons 4: 144 in
    /// all.
    /// </summary>
    public static List<Face> CreateTokensDeck()
    {
        var four = Enumerable.Range(0, 4);
        return
        [
            .. from copy in four from rank in Enumerable.Range(0, 9) from suit in Enumerable.Range(0, 3) select Face.Suit(suit, rank),
            .. from dragon in Enumerable.Range(0, 3) from copy in four select Face.Dragon(dragon),
            .. four.SelectMany(n => Enumerable.Repeat(Face.Wind(n), 4).Append(Face.Flower(n)).Append(Face.Season(n))),
        ];
    }

    public static void SetCurrSet(int index)
    {
        // Stored before the call, because tiles look up their pictures through this setting.
        Settings.currMahjongSet = index;
        Logic.instance.OnTokenSetChanged();
    }

    protected override void Tick()
    {
        if (Constants.CheatsOn && Keys.WentDown(Key.D1))
            SetCurrSet(0);
        if (Constants.CheatsOn && Keys.WentDown(Key.D2))
            SetCurrSet(1);
    }
}
