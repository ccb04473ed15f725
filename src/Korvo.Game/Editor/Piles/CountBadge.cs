using KorvoSolitaire.Cards;
using Widgets;

namespace KorvoSolitaire.LevelEditor;

/// <summary>
/// The layers of a card's ice and the moves of its gate, in the card's lower left corner, the gate's beside the ice's when the
/// card has both. Seals and chains lie over the addons' own figures, so the designer reads the counts here.
/// </summary>
public sealed class CountBadge : Component
{
    const float Gap = 0.5f;

    readonly Card card;
    readonly Face ice = new(), gate = new();

    public CountBadge(Card card)
    {
        this.card = card;
        this.Named("Counts").At(-0.42f, -0.7f, -0.004f).With(ice.Node, gate.Node);
    }

    /// <summary>The counts shown, the ice's first.</summary>
    public IEnumerable<(string Picture, int Count)> shown => new[] { ice.shown, gate.shown }.OfType<(string, int)>();

    /// <summary>Gives a board card its badge, once.</summary>
    public static void Attach(Card card)
    {
        if (card.Node.Find<CountBadge>() is null)
            card.Node.Add(new CountBadge(card));
    }

    protected override void LateTick()
    {
        ice.Show(card.GetAddon<MultiPlay>() is { } layers ? ("cards/editor/ice", layers.movesLeft) : null);
        gate.Show(card.GetAddon<Interlacer>() switch
        {
            { state: InterlacerState.Closed } closed => ("cards/editor/gate-closed", closed.count),
            { } open => ("cards/editor/gate-open", open.count),
            _ => null,
        });
        gate.Node.X = ice.shown is null ? 0 : Gap;
    }

    /// <summary>One count on a round plate, with the picture of what it counts.</summary>
    sealed class Face
    {
        static readonly TextStyle Style = Styles.Number with { FontSize = 22 };

        readonly Sprite icon = new() { Size = new(0.34f, 0.37f), KeepsShape = true };
        readonly Label number = Labels.Plain("", Style).At(0.17f, -0.05f);

        public Face() => Node = new Node("Face", new Sprite("ui/round-secondary", 0.5f, 0.5f), icon.At(-0.02f, 0.01f), number) { Active = false };

        public Node Node { get; }

        public (string Picture, int Count)? shown { get; private set; }

        public void Show((string Picture, int Count)? now)
        {
            if (now == shown)
                return;

            shown = now;
            Node.Active = now is not null;
            if (now is var (picture, count))
            {
                icon.Picture = picture;
                number.Text = $"{count}";
            }
        }
    }
}
