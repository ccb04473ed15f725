/*
 * Shows a content pack as a chest, leaving opening, hover and clicks to OpeningNode. Its price
 * comes from Site.StarsOf, which also decides where the chart places the pack.
 */
using Profiles;
using Widgets;

namespace Maps;

/// <summary>The chest that holds a pack of six levels.</summary>
public sealed class MapContentLevel : OpeningNode
{
    public readonly LevelType contentType;
    public readonly int packIndex;

    public MapContentLevel(FlowType flow, LevelType contentType, int packIndex)
        : base(Site.StarsOf(flow, contentType, packIndex), Chest(contentType, "closed"), Chest(contentType, "open"), (0.5f, 1))
    {
        (this.contentType, this.packIndex) = (contentType, packIndex);
        // Hangs on the opened node, so the icon appears and fades together with the open chest.
        opened.Add(Panels.Icon(ContentKind.IconOf(contentType), 0.56f).At(0, 0.24f));
        this.Named($"{contentType} {packIndex}");
    }

    /// <summary>
    /// A missing record locks the chest.
    /// </summary>
    public void SetProfileData(ProfileContentPack? record) => Bind(record?.isUnlocked);

    static Picture Chest(LevelType type, string look) => $"map/nodes/chest-{type.ToString().ToLowerInvariant()}-{look}";
}
