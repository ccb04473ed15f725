using KorvoSolitaire.Cards;
using Profiles;

namespace KorvoSolitaire.Levels;

// What depends on the current player and on the level being played.
public sealed partial class LevelStats
{
    static bool isMultiCapped => ProfileManager.currProfile?.currTarget?.levelType != LevelType.Supersize;

    /// <summary>Ends the run of the level in play, with the effect for reaching the highest multiplier.</summary>
    public bool EndCombo()
    {
        bool wasBelowMax = multiFirst < JumpMulti;
        bool counted = EndCombo(isMultiCapped);
        if (isMultiCapped && wasBelowMax && multiFirst == MaxMulti)
            EffectsManager.instance.OnMaxMulti();
        return counted;
    }

    public string CalculateCurrentMultiString() => CalculateMultiString(multiFirst, multiLast);

    public string CalculateMultiString(int whole, int tenths, int added = 0)
    {
        (whole, tenths) = Raise(whole, tenths, added, isMultiCapped);
        return $"{whole}.{tenths}";
    }

    public void CollectResource(Resource piece)
    {
        if (piece.resType == ResourceType.Emerald)
            emeraldsCollected++;
        else
        {
            goldCollected += piece.value;
            Profile.current.res.AddCash(piece.value);
        }

        (resourcesCollected ??= []).Add(piece.ToResData());
    }
}
