using KorvoSolitaire.Levels;

namespace Profiles;

/// <summary>
/// Checks a player file that could be read against all that the game will use of it, and mends it in place: a missing record is
/// made anew, a damaged list loses only its damaged entries, a number out of range is brought back into it, and a saved game that
/// cannot be played on is dropped, its player back on the map.
/// </summary>
public static class ProfilesCheck
{
    public static void Check(ProfilesContainer container, Repairs repairs)
    {
        PlayersCheck.Check(container, repairs);
        for (int i = 0; i < container.profilesList.Count; i++)
            Check(container.profilesList[i], i + 1, repairs);
    }

    static void Check(Profile profile, int number, Repairs repairs)
    {
        string of = $"player {number}";
        profile.name = PlayersCheck.Name(repairs.Need(profile.name, $"{of}'s name", () => $"{number}"), of, repairs);

        // Loading drops it in any case; its level may be damaged beyond freeing.
        profile.currTarget = null;
        profile.currMode = repairs.Known(profile.currMode, $"{of}'s mode", GameMode.Normal);
        profile.currFlowType = repairs.Known(profile.currFlowType, $"{of}'s flow", FlowType.Standard);
        PlayerRecordsCheck.Check(profile, of, repairs);
        var tutorial = profile.tutorial = profile.tutorial ?? new();
        tutorial.lessons = repairs.Values(tutorial.lessons, $"{of}'s lessons");
        Unshare(profile, of, repairs);
        foreach (var type in (FlowType[])[FlowType.Standard, FlowType.Collectors])
            CheckFlow(profile, type, $"{of}'s {type} flow", repairs);
    }

    /// <summary>Where a damage stored two flows, or two castle flows, as one record, the other one starts anew.</summary>
    static void Unshare(Profile profile, string of, Repairs repairs)
    {
        if (profile.standardFlow is { } flow && flow == profile.collectorsFlow)
        {
            repairs.Lose($"{of}'s two flows were one record, of the {flow.flowType} flow");
            _ = flow.flowType == FlowType.Collectors ? profile.standardFlow = new(FlowType.Standard) : profile.collectorsFlow = new(FlowType.Collectors);
        }

        if (profile.standardCastles is { } castles && castles == profile.collectorsCastles)
        {
            repairs.Lose($"{of}'s two castle flows were one record, of the {castles.flowType} flow");
            _ = castles.flowType == FlowType.Collectors
                ? profile.standardCastles = new(FlowType.Standard)
                : profile.collectorsCastles = new(FlowType.Collectors);
        }
    }

    static void CheckFlow(Profile profile, FlowType type, string of, Repairs repairs)
    {
        var flow = repairs.Need(profile.FlowByType(type), of, () => new ProfileFlow(type), isMade: true);
        _ = type == FlowType.Collectors ? profile.collectorsFlow = flow : profile.standardFlow = flow;
        flow.flowType = type;
        // The game only ever finds the first record of a level, so a second one could only count its stars twice.
        HashSet<int> numbers = [];
        flow.levels = repairs.List(flow.levels, $"{of}'s levels", level => level.levelNumber >= 1 && level.levelNumber <= flow.maxLevels,
            level => numbers.Add(level.levelNumber), isMade: true);
        foreach (var level in flow.levels)
        {
            level.stars = repairs.Within(level.stars, 0, 3, $"{of}'s stars of level {level.levelNumber}", 0, isMade: true);
            level.mode = repairs.Known(level.mode, $"{of}'s mode of level {level.levelNumber}", GameMode.Normal);
            level.emeraldsCollected = PlayerRecordsCheck.Count(level.emeraldsCollected, $"{of}'s emeralds of level {level.levelNumber}", repairs);
            level.cash = PlayerRecordsCheck.Count(level.cash, $"{of}'s gold of level {level.levelNumber}", repairs);
        }

        int reached = flow.levels.Where(level => level.isLevelUnlocked).Select(level => level.levelNumber).DefaultIfEmpty(1).Max();
        flow.currLevel = repairs.Within(flow.currLevel, 1, flow.maxLevels, $"{of}'s current level", reached);
        flow.lastLevel = repairs.Within(flow.lastLevel, 1, flow.maxLevels, $"{of}'s last level", flow.currLevel);
        flow.bonusSolitaires = repairs.List(flow.bonusSolitaires, $"{of}'s solitaires", isMade: true);
        foreach (var solitaire in flow.bonusSolitaires)
            solitaire.howManyTimesWon = PlayerRecordsCheck.Count(solitaire.howManyTimesWon, $"{of}'s wins of solitaire {solitaire.solitaireIndex}", repairs);
        flow.quests = repairs.List(flow.quests, $"{of}'s quests", isMade: true);
        foreach (var quest in flow.quests)
            quest.levels = repairs.List(quest.levels, $"{of}'s levels of quest {quest.questId}", isMade: true);
        HashSet<ProfileContent> contents = [];
        foreach (var contentType in ProfileFlow.ContentTypes)
            CheckContent(flow, contentType, $"{of}'s {contentType} levels", contents, repairs);

        CheckCastles(profile, type, $"{of}'s castles", repairs);
        CheckWhereToContinue(profile, flow, of, repairs);
    }

    static void CheckContent(ProfileFlow flow, LevelType type, string of, HashSet<ProfileContent> taken, Repairs repairs)
    {
        var content = repairs.Need(flow.GetProfileContent(type), of, () => new ProfileContent(type, Profile.maxLevelsOfContent), isMade: true);
        if (!taken.Add(content))
        {
            repairs.Lose($"{of} were one record with the {content.contentType} levels");
            taken.Add(content = new ProfileContent(type, Profile.maxLevelsOfContent));
        }

        switch (type)
        {
            case LevelType.Supersize: flow.supersize = content; break;
            case LevelType.Challenge: flow.challenge = content; break;
            case LevelType.Match2: flow.match2 = content; break;
            case LevelType.Sliding: flow.sliding = content; break;
            default: flow.mahjong = content; break;
        }

        (content.contentType, content.maxLevels) = (type, Profile.maxLevelsOfContent);
        content.levels = repairs.List(content.levels, of, isMade: true);
        content.packs = repairs.List(content.packs, $"{of}' packs", isMade: true);
    }

    static void CheckCastles(Profile profile, FlowType type, string of, Repairs repairs)
    {
        var castles = repairs.Need(profile.CastleFlowByFlow(type), of, () => new ProfileCastleFlow(type), isMade: true);
        _ = type == FlowType.Collectors ? profile.collectorsCastles = castles : profile.standardCastles = castles;
        castles.flowType = type;
        castles.castles = repairs.List(castles.castles, of, isMade: true);

        // The current castle is also one of the list's records, so it can be read where the list cannot.
        if (castles.currCastle is { } current && !castles.castles.Contains(current))
        {
            repairs.Note($"{of}' current castle was not among them");
            castles.castles.Add(current);
        }

        castles.castles = [.. castles.castles.Distinct()];
        foreach (var castle in castles.castles)
        {
            HashSet<int> built = [];
            castle.objectsBuild = repairs.List(castle.objectsBuild, $"{of}' objects", isFirst: item => built.Add(item.objectId), isMade: true);
        }

        // The objects' ids tell their castle, a thousand times its number and more, where the castle's own number is damaged or
        // held twice; castles that end up with one number are put together, so that no built object is lost.
        var isHeldTwice = castles.castles.GroupBy(castle => castle.castleId).Where(same => same.Count() > 1).Select(same => same.Key).ToHashSet();
        foreach (var castle in castles.castles)
        {
            bool isInRange = castle.castleId >= 1 && castle.castleId <= castles.maxCastles;
            if (isInRange && !isHeldTwice.Contains(castle.castleId))
                continue;

            int owner = castle.objectsBuild.Select(built => built.objectId / 1000).FirstOrDefault(id => id >= 1 && id <= castles.maxCastles);
            if (owner == 0 && !isInRange)
            {
                var taken = castles.castles.Select(other => other.castleId).ToHashSet();
                owner = Enumerable.Range(1, castles.maxCastles).FirstOrDefault(id => !taken.Contains(id), 1);
            }

            if (owner != 0 && owner != castle.castleId)
            {
                repairs.Note($"{of}' castle number {castle.castleId} was {owner} by its objects");
                castle.castleId = owner;
            }
        }

        foreach (var same in castles.castles.GroupBy(castle => castle.castleId).Where(same => same.Count() > 1).ToList())
        {
            repairs.Note($"{of} held castle {same.Key} {same.Count()} times");
            var kept = castles.currCastle is { } currentOne && same.Contains(currentOne) ? currentOne : same.First();
            foreach (var twice in same.Where(castle => castle != kept))
            {
                foreach (var built in twice.objectsBuild)
                    kept.GetCastleObject(built.objectId, true);
                kept.isBuild |= twice.isBuild;
                kept.isBuildInfoShowed |= twice.isBuildInfoShowed;
                kept.isCastlePlayedFullyBuildOnce |= twice.isCastlePlayedFullyBuildOnce;
                castles.castles.Remove(twice);
            }
        }

        // From the first game on there is always a castle to build.
        if (castles.currCastle is null && (profile.standardFlow.levels.Count > 0 || castles.castles.Count > 0))
        {
            repairs.Note($"{of} had no current castle");
            castles.currCastle = castles.castles.MaxBy(castle => castle.castleId) ?? castles.GetCastle(1, true);
        }

        // Each castle before the current one was finished, or the current one would not have moved on.
        for (int id = 1; id < (castles.currCastle?.castleId ?? 0); id++)
        {
            if (castles.GetCastle(id, false) is not null)
                continue;

            repairs.Note($"{of} had lost castle {id}, which is built again");
            var built = castles.GetCastle(id, true)!;
            foreach (var item in CastlePrices.GetCastleData(type, id)?.objects ?? [])
                built.BuildCastleObject(item.id);
            built.isBuild = built.isBuildInfoShowed = built.isCastlePlayedFullyBuildOnce = true;
        }

        castles.castles.Sort((a, b) => a.castleId.CompareTo(b.castleId));
    }

    static void CheckWhereToContinue(Profile profile, ProfileFlow flow, string of, Repairs repairs)
    {
        var map = flow.flowType == FlowType.Collectors ? SceneType.CEMap : SceneType.Map;
        if (flow.level is { } saved && !SavedGameCheck.Check(saved, repairs, $"{of}'s saved game"))
        {
            repairs.Lose($"{of}'s saved game could not be played on, so it is dropped");
            flow.level = null;
            if (flow.currScene == SceneType.MainGame)
                flow.currScene = map;
        }

        bool isKnown = flow.currScene is SceneType.None or SceneType.MainGame or SceneType.Castle || flow.currScene == map;
        if (!isKnown || flow.currScene == SceneType.None && flow.flowType == FlowType.Standard && flow.levels.Count > 0)
        {
            // Without a place to continue, Play would start a new game over the player's progress.
            repairs.Note($"{of} could not be continued from {flow.currScene}");
            flow.currScene = map;
        }

        if (flow.currScene == SceneType.Castle && profile.CastleByFlow(flow.flowType) is null)
            flow.currScene = map;
    }
}
