using MultiSolitaire;
using Profiles;

namespace Maps;

/// <summary>The clam that holds a bonus solitaire.</summary>
public sealed class MapSolitaire : OpeningNode
{
    public readonly int solitaireIndex;

    static readonly Color Flash = new(0, 1, 1);

    readonly Label title;

    public MapSolitaire(FlowType flow, int solitaireIndex)
        : base(Site.StarsOf(flow, LevelType.BonusSolitaire, solitaireIndex), "map/nodes/clam-closed", "map/nodes/clam-open", (0.4f, 2))
    {
        this.solitaireIndex = solitaireIndex;
        title = opened.Add(NameBand.Of(TextManager.GetText(Variant.NameTag(LevelType.BonusSolitaire, flow, solitaireIndex))));
        this.Named($"Solitaire {solitaireIndex}");
    }

    protected override Vector2 effectPoint => new(-0.24f, -0.108f);

    public void SetProfileSolitiare(ProfileSolitaire? record) => Bind(record?.isUnlocked);

    // The name turns cyan as the clam opens and stays so; it fades in with the open clam it lies on.
    protected override void OnUnlockingStarted() => title.Color = Flash;
}
