/*
 * Builds the creatures for one depth of the sky and holds the sorting layer, speed and scale they
 * share. The manager offers it each catalogue entry in turn and calls CalculateZ once the list is
 * full.
 */
namespace Creatures;

/// <summary>One distance from the eye: the further off, the smaller and slower its creatures.</summary>
public sealed class CreatureLayer : Component
{
    public readonly CreatureLayerType layerType;
    public readonly List<Creature> creatures = [];
    public readonly SortingLayer mySortingLayer;
    public readonly float speed;
    public readonly float scale;

    public CreatureLayer(CreatureLayerType layerType)
    {
        this.layerType = layerType;
        this.Named($"{layerType}");
        (mySortingLayer, speed, scale) = layerType switch
        {
            CreatureLayerType.Back => (Layers.CreaturesFar, 0.4f, 0.5f),
            CreatureLayerType.Middle => (Layers.CreaturesMiddle, 0.75f, 0.75f),
            _ => (Layers.CreaturesFront, 1f, 1f),
        };
    }

    public void CreateCreatureAtStart(CreatureData data)
    {
        if (!data.isAllowedInLayer(layerType))
            return;
        var creature = Node.Add(data.template());
        // Init comes first because the kind reaches its picture through its owner, and
        // ResetLifeAtStart last because it places the creature and reads its switch.
        creature.Init(data);
        creature.SetLayer(this);
        creature.ResetLifeAtStart();
        creatures.Add(creature);
    }

    public void CalculateZ()
    {
        // Gives each creature its own depth: 5, 4.95, 4.9 and so on.
        for (int i = 0; i < creatures.Count; i++)
            creatures[i].Node.Z = 5 - 0.05f * i;
    }
}
