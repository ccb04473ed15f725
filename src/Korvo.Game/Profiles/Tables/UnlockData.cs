/// <summary>The stars that open each pack, bonus solitaire and quest. Both flows' stars count for both.</summary>
public sealed class UnlockData
{
    /// <summary>
    /// Keeps the star thresholds in one ascending array per kind and flow, and lets an object
    /// initializer close whole kinds. A disable switch set to true overwrites the arrays of both
    /// flows with this number, far above the highest real threshold, 728. PacksOf then picks an
    /// array by level type and flow, closed or not.
    /// </summary>
    const int OutOfReach = 10000;

    /// <summary>
    /// An object initializer runs after the property initializers below, so the arrays are already
    /// filled when a switch overwrites them.
    /// </summary>
    public bool disableSupersize { init => Close(value, supersize, supersizeCE); }
    public bool disableChallenge { init => Close(value, challenge, challengeCE); }
    public bool disableMatch2 { init => Close(value, match2, match2CE); }
    public bool disableSliding { init => Close(value, sliding, slidingCE); }
    public bool disableMahjong { init => Close(value, mahjong, mahjongCE); }
    public bool disableQuests { init => Close(value, quests, questsCE); }

    /// <summary>
    /// The seven arrays of this flow interlock: from 9 to 447, each step of six stars opens exactly
    /// one thing, 74 in all. Moving a single number leaves a gap or opens two things at once.
    /// </summary>
    public int[] supersize { get; } = [9, 51, 99, 141, 189, 231, 273, 321, 363, 411];
    public int[] challenge { get; } = [33, 81, 123, 171, 213, 255, 303, 345, 393, 435];
    public int[] match2 { get; } = [15, 63, 105, 153, 195, 237, 285, 327, 375, 417];
    public int[] sliding { get; } = [45, 87, 135, 177, 225, 267, 309, 357, 399, 447];
    public int[] mahjong { get; } = [27, 69, 117, 159, 207, 249, 291, 339, 381, 429];
    public int[] solitaires { get; } = [21, 57, 93, 129, 165, 201, 243, 279, 315, 351, 387, 423];
    public int[] quests { get; } = [39, 75, 111, 147, 183, 219, 261, 297, 333, 369, 405, 441];

    /// <summary>
    /// The same interlocking goes on from 460 to 728 in steps of four, for 68 things.
    /// </summary>
    public int[] supersizeCE { get; } = [460, 488, 512, 540, 572, 596, 624, 648, 676, 708];
    public int[] challengeCE { get; } = [476, 504, 532, 556, 584, 612, 640, 668, 692, 720];
    public int[] match2CE { get; } = [464, 492, 520, 548, 576, 600, 628, 656, 684, 712];
    public int[] slidingCE { get; } = [484, 508, 536, 560, 592, 620, 644, 672, 696, 728];
    public int[] mahjongCE { get; } = [468, 496, 528, 552, 580, 604, 632, 664, 688, 716];
    public int[] solitairesCE { get; } = [472, 516, 564, 608, 652, 700];
    public int[] questsCE { get; } = [480, 500, 524, 544, 568, 588, 616, 636, 660, 680, 704, 724];

    /// <summary>None for a level type that comes in no packs.</summary>
    public int[]? PacksOf(FlowType flow, LevelType levelType) => levelType switch
    {
        LevelType.Supersize => flow == FlowType.Collectors ? supersizeCE : supersize,
        LevelType.Challenge => flow == FlowType.Collectors ? challengeCE : challenge,
        LevelType.Match2 => flow == FlowType.Collectors ? match2CE : match2,
        LevelType.Sliding => flow == FlowType.Collectors ? slidingCE : sliding,
        LevelType.Mahjong => flow == FlowType.Collectors ? mahjongCE : mahjong,
        _ => null,
    };

    /// <summary>
    /// Fills the arrays in place, so their lengths, and with them the number of packs, stay the
    /// same.
    /// </summary>
    static void Close(bool doDisable, params int[][] thresholds)
    {
        if (doDisable)
            Array.ForEach(thresholds, stars => Array.Fill(stars, OutOfReach));
    }
}
