using Profiles;

namespace Creatures;

public enum CreatureLayerType { Back, Middle, Front }

/// <summary>An entry of the catalogue. A scene makes one copy from the template in each of its layers.</summary>
public sealed record CreatureData(int creatureId, Func<Creature> template, params CreatureLayerType[] layers)
{
    public Picture icon => $"creatures/icon-{creatureId}";

    public string nameTag => $"Creature{creatureId}";

    public bool isUnlocked => ProfileManager.currProfile?.flags.isCreatureUnlocked[creatureId - 1] == true;

    /// <summary>Won and switched on. Setting it works the switch alone.</summary>
    public bool isOn
    {
        get => isUnlocked && Profile.current.flags.isCreatureOn[creatureId - 1];
        set => Profile.current.flags.isCreatureOn[creatureId - 1] = value;
    }

    public bool isAllowedInLayer(CreatureLayerType layer) => layers.Contains(layer);
}
