using MultiSolitaire;
using Profiles;

namespace Maps;

/// <summary>The clam that holds a bonus solitaire.</summary>
public sealed class MapSolitaire : OpeningNode
{
    public readonly int solitaireIndex;

    public MapSolitaire(FlowType flow, int solitaireIndex)
        : base(Site.StarsOf(flow, LevelType.BonusSolitaire, solitaireIndex), "map/nodes/clam-closed", "map/nodes/clam-open", (0.4f, 2))
    {
        this.solitaireIndex = solitaireIndex;
        opened.Add(NameBand.Of(TextManager.GetText(Variant.NameTag(LevelType.BonusSolitaire, flow, solitaireIndex))));
        this.Named($"Solitaire {solitaireIndex}");
    }

    protected override Vector2 effectPoint => new(-0.24f, -0.108f);

    public void SetProfileSolitiare(ProfileSolitaire? record) => Bind(record?.isUnlocked);
}
