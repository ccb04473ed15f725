using Profiles;

namespace Castles;

/// <summary>A castle in a scene: its backdrop, its decorations and the objects that can be built, all showing at first.</summary>
public sealed class Castle : Component
{
    public Castle(CastleTemplate template)
    {
        castleId = template.CastleId;
        background = new Sprite(template.Background) { Layer = Layers.Background }.Named("Backdrop");
        objects = [.. template.Objects.Select(thing => new CastleObject(thing))];
        this.OnLayer(Layers.Scenery).With(
            background,
            new BackdropWings(template.Background),
            new Node("Objects", objects),
            new Node("Effects", template.Decorations.Select(CastleDecorations.Build)));
    }

    public int castleId { get; }

    public Sprite background { get; }

    public List<CastleObject> objects { get; }

    /// <summary>A copy of a packaged template, with its weather. It is 19.2 by 10.8 units until it is scaled.</summary>
    public static Castle Load(string path) => new Castle(CastleTemplate.Load(path)).Named(path).With(CastleWeather.Of(path));

    public CastleObject? GetObject(int objectId) => objects.Find(thing => thing.objectId == objectId);

    public CastleObject? GetObject(string name) => objects.Find(thing => thing.Node.Name == name);

    /// <summary>A layer with no object counts as built.</summary>
    public bool isCastleLayerBuild(ProfileCastle record, int layer) =>
        objects.TrueForAll(thing => thing.layer != layer || record.isCastleObjectBuild(thing.objectId));

    /// <summary>Shows the objects that the record has, and hides the others.</summary>
    public void ShowBuilt(ProfileCastle record) => objects.ForEach(thing => thing.Node.Active = record.isCastleObjectBuild(thing.objectId));
}
