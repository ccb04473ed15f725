/*
 * Records what has been built in one castle: an id is built exactly when a ProfileCastleObject
 * with it stands in objectsBuild. GetCastleObject is the way in, used without creating by the
 * queries and with creating by BuildCastleObject. CastleBuildCheck compares the list with the ids
 * the castle needs and stores the verdict in isBuild, which ProfileCastleFlow reads.
 */
using Korvo.Storage;

namespace Profiles;

[Stored]
public sealed class ProfileCastleObject(int objectId)
{
    public int objectId = objectId;

    /// <summary>
    /// Counted from 0: id 2003 gives 2003 - (2 * 1000 + 1) = 2. The block is clamped to 1..10, so
    /// id 500 gives -501, which ToSlots leaves out.
    /// </summary>
    public int idToIndex => CalculateIdToIndex(objectId);

    /// <summary>An object's position within its castle: ids run in blocks of a thousand from 1001.</summary>
    public static int CalculateIdToIndex(int id) => id - (Math.Clamp(id / 1000, 1, 10) * 1000 + 1);
}

[Stored]
public sealed class ProfileCastle(int castleId)
{
    public int castleId = castleId;
    public bool isBuildInfoShowed;
    public bool isCastlePlayedFullyBuildOnce;

    /// <summary>Complete, as the last <see cref="CastleBuildCheck(IEnumerable{int})"/> found it.</summary>
    public bool isBuild;
    public List<ProfileCastleObject> objectsBuild = [];

    public bool isCastleBuild => isBuild;

    public bool isAnyBuildingBuild => objectsBuild.Count > 0;

    public string dumpString => $"Castle ({castleId})\nisBuild = {isBuild}\nisBuildInfoShowed = {isBuildInfoShowed}\n"
        + $"isCastlePlayedFullyBuildOnce = {isCastlePlayedFullyBuildOnce}\nObjects Builds: {BuiltIds}";

    string BuiltIds => string.Concat(objectsBuild.Select(built => $"{built.objectId} "));

    public ProfileCastleObject? GetCastleObject(int objectId, bool createIfExists) =>
        objectsBuild.Lookup(objectId, built => built.objectId) ?? (createIfExists ? objectsBuild.Append(new(objectId)) : null);

    public bool isCastleObjectBuild(int objectId) => GetCastleObject(objectId, false) is not null;

    public void BuildCastleObject(int objectId) => GetCastleObject(objectId, true);

    public ProfileCastleObject?[] GetCastleObjectsArray(int howManyElements) =>
        objectsBuild.ToSlots(howManyElements, built => built.idToIndex);

    /// <summary>
    /// The verdict is stored, not worked out on reading, so building an object changes isBuild only
    /// once this runs again. An empty sequence counts as complete.
    /// </summary>
    public void CastleBuildCheck(IEnumerable<int> objectIds) => isBuild = objectIds.All(isCastleObjectBuild);

    public void CastleBuildCheck(CastlePrices.CastleData castleData) => CastleBuildCheck(castleData.objects.Select(item => item.id));

    public string DebugString() => $"Castle ({castleId}) - {BuiltIds}";
}
