/*
 * Turns a profile into readable text, section by section. Lines lists the whole dump in order,
 * spreading in the arrays that the section helpers return, and Of joins them, ending each entry
 * with a line break. The Collectors sections appear only where Constants.isCE is set. Only
 * currTarget may be null; the other records are read without a check.
 */
namespace Profiles;

/// <summary>A profile as plain text, for the debug panel.</summary>
static class ProfileDump
{
    public static string Of(Profile profile) => string.Concat(Lines(profile).Select(line => line + "\n"));

    static string[] Lines(Profile profile) =>
    [
        $"Player name: {profile.name}", Rule(42), $"Current mode: {profile.currMode}", $"Current flow: {profile.currFlowType}",
        $"Current target: {profile.currTarget?.debugString ?? "NULL"}",
        .. Title("TROPHIES"), profile.awards.GetAwardsString(),
        .. Title("STATISTICS"), profile.stats.GetDataString(),
        .. Title("RESOURCES"), profile.res.debugString,
        .. Title("CASTLES STANDARD"), .. profile.standardCastles.castles.SelectMany(Castle),
        .. Constants.isCE ? Title("CASTLES COLLECTORS")
            .Concat(profile.collectorsCastles.castles.SelectMany(c => Castle(c).Append(""))) : [],
        .. Flow("STANDARD CONTENT", profile.standardFlow),
        .. Constants.isCE ? Flow("COLLECTORS CONTENT", profile.collectorsFlow) : [],
    ];

    /// <summary>
    /// Needs a content record for each of ContentTypes, since Content reads it without a null
    /// check; the file check makes any that are missing.
    /// </summary>
    static string[] Flow(string title, ProfileFlow flow) =>
    [
        .. Title(title), "Map Levels:", Rule(11), .. flow.levels.Select(level => level.dumpString),
        .. ProfileFlow.ContentTypes.SelectMany(type => Content(flow.GetProfileContent(type)!)),
        "Solitaires", Rule(10), .. flow.bonusSolitaires.Select(solitaire => Solitaire(solitaire, flow.flowType)),
    ];

    static string[] Content(ProfileContent content) =>
    [
        $"{content.contentType} Packs", Rule(17),
        .. content.packs.Select(pack =>
            $"Pack ({pack.packIndex})  isUnlocked: {pack.isUnlocked}  isShowedUnlocked: {pack.isShowedUnlocked}"),
        $"{content.contentType} Levels", Rule(17), .. content.levels.Select(level => level.dumpString),
    ];

    /// <summary>
    /// The name is looked up by flow and index: solitaire 3 uses the key MiniSol_3 in the Standard
    /// flow and MiniSolCE_3 in the Collectors flow.
    /// </summary>
    static string Solitaire(ProfileSolitaire s, FlowType flow) =>
        $"Solitaire ({s.solitaireIndex})  - {TextManager.GetText((flow == FlowType.Collectors ? "MiniSolCE_" : "MiniSol_") + s.solitaireIndex)}"
        + $"  isPlayed: {s.isPlayed}  isUnlocked: {s.isUnlocked}  isShowedUnlocked: {s.isShowedUnlocked}  Wins: {s.howManyTimesWon}";

    static string[] Castle(ProfileCastle castle) => [$"Castle {castle.castleId}", Rule(11), castle.dumpString];

    /// <summary>
    /// The first entry is itself a line break and gets another from Of, so two empty lines stand
    /// before each title.
    /// </summary>
    static string[] Title(string title) => ["\n", new('=', 70), new string(' ', 21) + title, new('=', 70)];

    static string Rule(int length) => new('-', length);
}
