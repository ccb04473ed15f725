using Profiles;

namespace Castles;

/// <summary>Holds the player's current castle, as far as it is built, and keeps it over the whole view.</summary>
public sealed class CastleHandle : CastleFit
{
    /// <summary>When not 0, this castle is loaded instead of the current one.</summary>
    public int forceCastle { get; init; }

    public bool ignoreBuildedObjects { get; init; }

    public Castle currCastle { get; private set; } = null!;

    public ProfileCastle profileCastle { get; private set; } = null!;

    public void Init()
    {
        Init_ProfileCastle();
        Init_CastleState();
    }

    public void Init_ProfileCastle()
    {
        var profile = Profile.current;
        if (profile.collectorsCastles.currCastle is null)
            profile.collectorsCastles.OnStartNewGame();

        profileCastle = profile.currCastle!;
        string path = CastleTemplate.PathOf(profile.currFlowType, forceCastle != 0 ? forceCastle : profileCastle.castleId);
        Log.Info($"Init Castle: {path}");
        currCastle = Node.Add(Castle.Load(path));
    }

    public void Init_CastleState()
    {
        if (!ignoreBuildedObjects)
            currCastle.ShowBuilt(profileCastle);
    }

    /// <summary>Marks the record as complete when it has every object.</summary>
    public void CheckCompletion() => profileCastle.CastleBuildCheck(currCastle.objects.Select(thing => thing.objectId));
}
