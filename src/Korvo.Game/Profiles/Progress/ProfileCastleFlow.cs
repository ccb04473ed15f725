/*
 * Keeps the castles that one campaign has opened and which of them is current. UnlockNewCastle
 * finds or appends a castle and makes it current; AdvanceNextCastle uses it to step on by id. The
 * completion queries rely on the isBuild flag stored in each castle.
 */
using Korvo.Storage;

namespace Profiles;

/// <summary>The castles of one campaign. There is no current one before the first new game.</summary>
[Stored]
public sealed class ProfileCastleFlow(FlowType flowType) : ProfileElementAbstract
{
    public FlowType flowType = flowType;
    public List<ProfileCastle> castles = [];
    public ProfileCastle? currCastle;

    public int maxCastles => flowType == FlowType.Collectors ? 3 : 5;

    public ProfileCastle? GetCastle(int castleId, bool createIfNotExists) =>
        castles.Lookup(castleId, castle => castle.castleId) ?? (createIfNotExists ? castles.Append(new(castleId)) : null);

    public void UnlockNewCastle(int castleId) => currCastle = GetCastle(castleId, true);

    /// <summary>
    /// Without a current castle this opens castle 1; at the last id it selects the same castle
    /// again.
    /// </summary>
    public void AdvanceNextCastle() => UnlockNewCastle(Math.Min(maxCastles, (currCastle?.castleId ?? 0) + 1));

    public bool isEveryCastleBuild() => castles.Count >= maxCastles && castles.TrueForAll(castle => castle.isBuild);

    public bool isCastleBuilt(int castleId) => GetCastle(castleId, false)?.isBuild == true;

    public int CountBuildObjects() => castles.Sum(castle => castle.objectsBuild.Count);

    public override void Free() => castles.Clear();

    public override void OnStartNewGame()
    {
        // Cleared first, or UnlockNewCastle would find the old castle 1 with its objects still
        // built.
        Free();
        UnlockNewCastle(1);
    }
}
