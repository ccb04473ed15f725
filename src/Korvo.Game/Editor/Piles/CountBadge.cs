using KorvoSolitaire.Cards;
using Widgets;

namespace KorvoSolitaire.LevelEditor;

/// <summary>
/// The layers of a card's ice or the moves of its gate, in the card's lower left corner. Seals and chains lie over the addon's
/// own figure, so the designer reads the count here.
/// </summary>
public sealed class CountBadge : Component
{
    static readonly TextStyle Style = Styles.Number with { FontSize = 22 };

    readonly Card card;
    readonly Sprite icon = new() { Size = new(0.34f, 0.37f), KeepsShape = true };
    readonly Label number = Labels.Plain("", Style).At(0.17f, -0.05f);
    readonly Node face;

    public CountBadge(Card card)
    {
        this.card = card;
        face = new Node("Face", new Sprite("ui/round-secondary", 0.5f, 0.5f), icon.At(-0.02f, 0.01f), number) { Active = false };
        this.Named("Counts").At(-0.42f, -0.7f, -0.004f).With(face);
    }

    /// <summary>The count shown, or none.</summary>
    public (string Picture, int Count)? shown { get; private set; }

    /// <summary>Gives a board card its badge, once.</summary>
    public static void Attach(Card card)
    {
        if (card.Node.Find<CountBadge>() is null)
            card.Node.Add(new CountBadge(card));
    }

    protected override void LateTick()
    {
        (string, int)? now = (card.GetAddon<MultiPlay>(), card.GetAddon<Interlacer>()) switch
        {
            ({ } ice, _) => ("cards/editor/ice", ice.movesLeft),
            (_, { state: InterlacerState.Closed } gate) => ("cards/editor/gate-closed", gate.count),
            (_, { } gate) => ("cards/editor/gate-open", gate.count),
            _ => null,
        };
        if (now == shown)
            return;

        shown = now;
        face.Active = now is not null;
        if (now is var (picture, count))
        {
            icon.Picture = picture;
            number.Text = $"{count}";
        }
    }
}
