/*
 * Loads the castle price table and answers questions about it by flow, castle and object. Init
 * reads the packaged file into data, and the static methods pass each query to the container,
 * which finds the castle, and on to CastleData, which searches its objects. Missing entries give
 * null, 0 or an empty list instead of an exception, and some of these lookups also log an error.
 * Until data is filled, it is a container with empty slots.
 */
using Korvo.Storage;

/// <summary>The packaged table of what each castle object costs and in which phase it is built.</summary>
public static class CastlePrices
{
    public const string FileName = "CastlePrices.bytes";

    /// <summary>
    /// Settable from outside because GameVars.Init puts a table read ahead here instead of calling
    /// Init.
    /// </summary>
    public static CastlesDataContainer data { get; set; } = new();

    public static void Init() => data = Read(Packaged.ReadBytes(FileName));

    public static CastlesDataContainer Read(byte[] file) => ObjectGraph.Read<CastlesDataContainer>(file);

    public static void Save(string folder) => SafeFile.Write(Path.Combine(folder, FileName), ObjectGraph.Write(data));

    public static CastleData? GetCastleData(FlowType flow, int castleId) => data.GetCastleData(flow, castleId);

    /// <summary>
    /// A price of 0 can mean a missing castle or object, so it does not prove that the object is
    /// free.
    /// </summary>
    public static int GetPriceOfObject(FlowType flow, int castleId, int objectId) =>
        GetCastleData(flow, castleId)?.GetPriceOfObject(objectId) ?? 0;

    public static List<CastleObjectData> GetObjectsOfLayer(FlowType flow, int castleId, int layer) =>
        GetCastleData(flow, castleId)?.GetObjectsOfLayer(layer) ?? [];

    public static int GetPricesOfAllCastles(FlowType flow) => data.GetPriceOfAllObjects(flow);

    [Stored]
    public sealed class CastlesDataContainer
    {
        /// <summary>
        /// Slots may be null. Castles are found by their castleId, so their position in the array
        /// does not matter.
        /// </summary>
        public CastleData?[] castlesStandard = new CastleData?[5];
        public CastleData?[] castlesCollectors = new CastleData?[5];

        public CastleData?[] CastlesOf(FlowType flow) => flow == FlowType.Collectors ? castlesCollectors : castlesStandard;

        public CastleData? GetCastleData(FlowType flow, int castleId)
        {
            // A null slot compares as null against the id and never matches, not even for id 0.
            var found = Array.Find(CastlesOf(flow), castle => castle?.castleId == castleId);
            if (found is null)
                Log.Error($"No data found for castle: {castleId} (Flow: {flow})");
            return found;
        }

        /// <summary>
        /// Empty slots add 0, so a partly filled table still gives a sum.
        /// </summary>
        public int GetPriceOfAllObjects(FlowType flow) => CastlesOf(flow).Sum(castle => castle?.GetPricesOfAllObjects() ?? 0);
    }

    [Stored]
    public sealed class CastleData(int castleId, FlowType flow)
    {
        public int castleId = castleId;
        public FlowType flow = flow;
        public List<CastleObjectData> objects = [];

        public int GetPriceOfObject(int objectId)
        {
            var found = objects.Find(item => item.id == objectId);
            if (found is null)
                Log.Error($"No object {objectId}  found in castle: {castleId} in flow: {flow}");
            return found?.price ?? 0;
        }

        /// <summary>
        /// Gives 0 for an unknown object, without the log entry that GetPriceOfObject makes.
        /// </summary>
        public int GetLayerOfObject(int objectId) => objects.Find(item => item.id == objectId)?.layer ?? 0;

        public List<CastleObjectData> GetObjectsOfLayer(int layer) => objects.FindAll(item => item.layer == layer);

        public int GetPricesOfAllObjects() => objects.Sum(item => item.price);

        /// <summary>
        /// Highest by id, not by price or layer; null when the castle has no objects.
        /// </summary>
        public CastleObjectData? GetHighestObject() => objects.MaxBy(item => item.id);

        public string GetDebugString() =>
            $"Castle ({castleId}) - Flow: {flow}  Objects: {string.Concat(objects.Select(item => $"{item.id}:{item.price}   "))}";
    }

    [Stored]
    public sealed class CastleObjectData(int id, int price, int layer)
    {
        public int id = id;
        public int price = price;
        public int layer = layer;
    }
}
