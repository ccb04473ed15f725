using System.Text.Json;
using System.Text.Json.Serialization;

namespace Castles;

/// <summary>A packaged castle: what the converter makes of a layout text. Positions are world units from the backdrop's centre.</summary>
public sealed record CastleTemplate(int CastleId, string Background, List<ObjectTemplate> Objects, List<PlacedPicture> Decorations)
{
    public const string TitlePath = "Castles/Title";
    public const float PixelsPerUnit = 100;

    public static Vector2 DesignSize => new(19.2f, 10.8f);

    public static string PathOf(FlowType flow, int castleId) => $"Castles/{(flow == FlowType.Collectors ? "CE" : "SE")}/Castle_{castleId}";

    public static string FileOf(string path) => path + ".json";

    /// <summary>The folder of a template's pictures.</summary>
    public static string ArtOf(string path) => path.ToLowerInvariant();

    /// <summary>A small picture of the finished castle, 16 to 9.</summary>
    public static string ViewOf(string path) => $"{ArtOf(path)}/icons/view";

    /// <exception cref="MissingDataException">There is no such template.</exception>
    public static CastleTemplate Load(string path) => Parse(Packaged.ReadBytes(FileOf(path)));

    public static CastleTemplate Parse(byte[] bytes) =>
        JsonSerializer.Deserialize(bytes, CastleJson.Default.CastleTemplate)
        ?? throw new InvalidDataException("The castle template is empty.");

    public byte[] ToBytes() => JsonSerializer.SerializeToUtf8Bytes(this, CastleJson.Default.CastleTemplate);

    /// <summary>Every part and decoration, from back to front.</summary>
    public IEnumerable<PlacedPicture> Pictures() =>
        Objects.SelectMany(thing => thing.Parts).Concat(Decorations).OrderByDescending(placed => placed.Z);
}

public sealed record ObjectTemplate(string Name, int Id, int Layer, string Icon, List<PlacedPicture> Parts)
{
    public int Price { get; set; }
}

/// <summary>A picture and the place of its top left corner.</summary>
public sealed record PlacedPicture(string Picture, float X, float Y, float Z)
{
    public Sprite ToSprite() => new Sprite(Picture) { Pivot = new(0, 1) }.Named(Path.GetFileName(Picture)).At(X, Y, Z);
}

// Generated, because the published game's trimmed runtime cannot serialise by reflection.
[JsonSerializable(typeof(CastleTemplate))]
sealed partial class CastleJson : JsonSerializerContext;
