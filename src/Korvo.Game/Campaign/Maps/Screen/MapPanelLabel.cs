/*
 * Polls one number each tick and rewrites its text only when the number has changed. The level
 * comes from the traveler, the other values from the current profile.
 */
using Profiles;

namespace Maps;

/// <summary>Keeps one of the player's numbers in its node's label.</summary>
public sealed class MapPanelLabel(MapPanelLabel.MapLabelType labelType) : Component
{
    /// <summary>
    /// Differs from a count of 0, so the first tick writes the label even then.
    /// </summary>
    int lastValue = -1;

    public enum MapLabelType { Level, Gold, Emeralds, Stars }

    protected override void Tick()
    {
        var profile = Profile.current;
        int value = labelType switch
        {
            MapLabelType.Level => MapLevel.ShownNumber(MapScreen.instance.flowType, MapScreen.instance.traveler.currLevel),
            MapLabelType.Gold => profile.res.gold,
            MapLabelType.Emeralds => profile.res.emeralds,
            _ => profile.stats.stars,
        };
        if (value != lastValue)
            Show(lastValue = value);
    }

    void Show(int value) =>
        Node.Require<Label>().Text = labelType == MapLabelType.Level ? $"{TextManager.GetText("LevelText").Trim()} {value}" : $"{value}";
}
