using KorvoSolitaire.Cards;
using Profiles;
using static Cheats.DebugCell;

namespace Cheats;

static class ProfileDebugStats
{
    static readonly string[] Classics = ["Klondike", "Spider", "Freecell", "Yukon", "Pyramid", "Baker's Dozen"];

    delegate ref int Statistic();

    public static Node[] Rows(Profile profile)
    {
        var stats = profile.stats;
        ProfileFlow[] flows = [profile.standardFlow, profile.collectorsFlow];
        return
        [
            Heading("Statistics"),
            .. Enumerable.Range(1, 15).Select(rank => Edit($"{(CardSeq)rank} played", () => ref stats.playedSeq[rank])),
            // What the levels hold is shown beside the stored count, which opening the panel leaves as it is.
            Edit($"All Stars ({flows.Sum(flow => flow.CountAllStars())})", () => ref stats.stars),
            Edit($"Triple Stars ({flows.Sum(flow => flow.Count3Stars())})", () => ref stats.stars3),
            .. Classics.Select((name, index) => Edit($"{name} Wins", () => ref stats.classicSolitairesWon[index])),
            Edit("Bonus Solitiares Won", () => ref stats.bonusSolitairesWon),
            Edit("Seals Removed", () => ref stats.playedSeals),
            Edit("Ice Removed", () => ref stats.playedIce),
            Edit("Chains Removed", () => ref stats.playedChains),
            Edit("Ribbons Removed", () => ref stats.playedRibbons),
            Edit("Keys and Locks played", () => ref stats.playedKeysAndLocks),
            Edit("Combos Started", () => ref stats.combosStarted),
            Edit("Mahjong Wins", () => ref stats.wonMahjongs),
            Edit("Challenge Wins", () => ref stats.wonChallenges),
            Edit("Supersize Wins", () => ref stats.wonSupersize),
        ];
    }

    static Node Edit(string name, Statistic value) => Row(
        [new(1.75f, $"{name}:"), new(0.55f, () => value()), new(0.35f, "0", () => value() = 0),
            .. Steps(0.45f, step => value() += step, -1, 1, 50)]);
}
