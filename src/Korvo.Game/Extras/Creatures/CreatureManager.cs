namespace Creatures;

/// <summary>Fills a scene's sky with the creatures of the catalogue. Those that are switched off are there too, unseen.</summary>
public sealed class CreatureManager : Component
{
    const float FrameMargin = 3;
    const float TurningMargin = 1.5f;

    public readonly CreatureLayer[] layers = [.. Enum.GetValues<CreatureLayerType>().Select(type => new CreatureLayer(type))];

    public CreatureManager() => this.Named("Creatures").With(layers);

    public static CreatureManager? inst => Sole<CreatureManager>.OrNull;

    public static Rect screen => View.Bounds;

    /// <summary>The screen with the margin in which birds and fairies set out.</summary>
    public static Rect frame => screen.Grow(FrameMargin);

    public static CreatureData? GetCreatureData(int creatureId) => Catalogue.All.FirstOrDefault(data => data.creatureId == creatureId);

    public static bool isCreatureOnScreen(Creature creature) => frame.Grow(TurningMargin).Contains(creature.Node.WorldXY);

    public static CreatureLayer GetLayer(int index) => Sole<CreatureManager>.Instance.layers[index];

    protected override void Started() => Run(Wait.EndOfFrame, CreatureCreaturesAtStart);

    void CreatureCreaturesAtStart()
    {
        foreach (var layer in layers)
        {
            foreach (var data in Catalogue.All)
                layer.CreateCreatureAtStart(data);
            layer.CalculateZ();
        }
    }
}
