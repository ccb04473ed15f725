/*
 * Builds the debug rows for the player's basic data, the emerald lists and the awards. Gold
 * figures share one helper that edits through a getter and a setter, so the row does not need to
 * know which figure it changes. Award rows use the held ids to decide both the title's colour and
 * which buttons are present.
 */
using Profiles;
using static Cheats.DebugCell;

namespace Cheats;

static class ProfileDebugBasics
{
    public static Node[] Rows(Profile profile) =>
    [
        Heading("Player"), Value("Name", () => profile.name), Value("Mode", () => profile.currMode),
        Value("Flow", () => profile.currFlowType),
        .. Amount("Gold", () => profile.res.gold, profile.res.SetGoldValue),
        .. Amount("Accumulated gold", () => profile.res.allGoldCollected, profile.res.SetAllGoldCollected),
    ];

    /// <summary>
    /// Counts and ids are taken when the rows are built, so a refresh neither updates them nor adds
    /// rows for pieces gained later.
    /// </summary>
    public static Node[] ResourceRows(ProfileResources res) =>
    [
        Heading($"Emeralds spent: {res.emeraldsSpend.Count}"), .. res.emeraldsSpend.Select(IdRow),
        Heading($"Emeralds unspent: {res.emeraldsToSpend.Count}"), .. res.emeraldsToSpend.Select(IdRow),
    ];

    /// <summary>
    /// Each step starts from the current amount and stops at zero: with 60 gold, the -100 button
    /// sets 0.
    /// </summary>
    static Node[] Amount(string name, Func<int> get, Action<int> set) =>
        [Value(name, () => get()), Row([.. Steps(1, step => set(Math.Max(0, get() + step)), -1000, -100, 100, 1000)])];

    static Node IdRow(KorvoSolitaire.ResData piece) => Row(new DebugCell(DebugColumn.Width, piece.resId));
}

/// <summary>Green for an award that was shown, yellow for one that waits, red for one not held.</summary>
static class ProfileDebugAwards
{
    public static IEnumerable<Node> Rows(ProfileAwards held) =>
        GameVars.awardsArray.SelectMany(award => Trophy(held, award.awardId)).Prepend(Heading("Awards"));

    /// <summary>
    /// An award that is not held offers Showed and Unshowed; one that waits offers Showed and
    /// Remove.
    /// </summary>
    static Node[] Trophy(ProfileAwards held, int id) =>
    [
        Row(new(1, $"ID = {id}"), new(3, TextManager.GetText($"Award{id}Title"))
        { color = () => held.isAwardShowed(id) ? Green : held.isAward(id) ? Yellow : Red }),
        Row(new DebugCell(DebugColumn.Width, TextManager.GetText($"Award{id}Descr"))),
        Row(new(1.3f, "Showed", () => held.awardsAchieved.Add(id)) { isShown = () => !held.isAwardShowed(id) },
            new(1.4f, "Unshowed", () => held.awaitingAwards.Add(id)) { isShown = () => held.isAwardShowed(id) || !held.isAward(id) },
            new(1.3f, "Remove", () => Array.ForEach([held.awaitingAwards, held.awardsAchieved], ids => ids.Remove(id)))
            { isShown = () => held.isAward(id) }),
    ];
}
