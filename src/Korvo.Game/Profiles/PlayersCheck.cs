namespace Profiles;

/// <summary>
/// Mends the list of players of a player file: each record once, no blank record made a player, a current player among them,
/// and names as the name entry takes them.
/// </summary>
static class PlayersCheck
{
    public static void Check(ProfilesContainer container, Repairs repairs)
    {
        var listed = repairs.List(container.profilesList, "players", isMade: true);
        var once = listed.Distinct().ToList();
        if (once.Count < listed.Count)
            repairs.Note($"{listed.Count - once.Count} players were listed more than once");
        if (once.RemoveAll(IsBlank) is > 0 and var blanks)
            repairs.Lose($"{blanks} players had neither a name nor progress");

        var current = container.currProfile;
        if (current is null ? once.Count > 0 : !once.Contains(current))
        {
            repairs.Note("the current player was not one of the players");
            container.currProfile = PlayedLast(once) ?? (current is null || IsBlank(current) ? null : current);
            if (current is not null && !IsBlank(current) && !once.Contains(current))
                once.Add(current);
        }

        container.profilesList = once;
    }

    /// <summary>The name cut to what the name entry takes, without the characters that it refuses.</summary>
    public static string Name(string name, string of, Repairs repairs)
    {
        string kept = string.Concat(name.EnumerateRunes().Where(letter => !System.Text.Rune.IsControl(letter)));
        const int most = EnterNamePopUp.NameLength;
        if (kept.Length > most)
            kept = kept[..(char.IsLowSurrogate(kept[most]) ? most - 1 : most)];
        if (kept != name)
            repairs.Note($"{of}'s name had {name.Length} characters, {name.Length - kept.Length} of them too many or unprintable");
        return kept;
    }

    /// <summary>
    /// The file keeps no time of play, so the player caught in a level, else the one who has played the most cards, or gone furthest, stands for
    /// the one who played last; on a tie, the one made later.
    /// </summary>
    static Profile? PlayedLast(List<Profile> players) => players
        .Select((player, order) => (player, order))
        .OrderByDescending(found => IsInLevel(found.player))
        .ThenByDescending(found => found.player.stats?.playedSeq?.Sum(count => (long)count) ?? 0)
        .ThenByDescending(found => found.player.standardFlow?.levels?.Count ?? 0)
        .ThenByDescending(found => found.order)
        .Select(found => found.player)
        .FirstOrDefault();

    static bool IsInLevel(Profile player) => player.standardFlow?.level is not null || player.collectorsFlow?.level is not null;

    /// <summary>No name and nothing won: what a damage leaves of a record, which is no player.</summary>
    static bool IsBlank(Profile player) => string.IsNullOrEmpty(player.name)
        && player.standardFlow?.levels is not [_, ..] && player.collectorsFlow?.levels is not [_, ..]
        && player.res is null or { gold: 0, allGoldCollected: 0 } && player.awards?.awardsAchieved is not [_, ..];
}
