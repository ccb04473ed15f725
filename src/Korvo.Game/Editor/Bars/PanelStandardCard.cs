using KorvoSolitaire.Cards;
using Widgets;

namespace KorvoSolitaire.LevelEditor;

/// <summary>Chooses the rank and suit of the next card, and of the selected ones.</summary>
public sealed class PanelStandardCard : Component
{
    static readonly string[] rankSigns = ["?", "A", "2", "3", "4", "5", "6", "7", "8", "9", "10", "J", "Q", "K"];

    readonly LevelEditor editor;
    readonly PanelAddons addons;
    readonly ChoiceRow pickedSeq;
    readonly ChoiceRow pickedSuit;

    public PanelStandardCard(LevelEditor editor, PanelAddons addons)
    {
        (this.editor, this.addons) = (editor, addons);
        pickedSeq = new ChoiceRow(
            rankSigns.Select((sign, seq) => ($"Rank {(CardSeq)seq}", (INodePart)Labels.Plain(sign, Styles.Strong).At(0, 0.02f))),
            seq => SetCurrSequence((CardSeq)seq));
        pickedSuit = new ChoiceRow(
            Picture.Numbered("cards/editor/suit-", 7)
                .Select((sign, suit) => ($"Suit {(CardSuit)suit}", (INodePart)new Sprite(sign).At(0, 0.02f))),
            suit => SetCurrSuit((CardSuit)suit));
        this.With(
            ChoiceRow.Tile(Panels.Medallion("shuffle", 0.46f).At(0, 0.02f), SetTotalRandom).Named("Any card"),
            pickedSeq.At(1.5f * ChoiceRow.Step, 0),
            pickedSuit.At(16 * ChoiceRow.Step, 0));
    }

    public void SetTotalRandom()
    {
        SetCurrSequence(CardSeq.Random);
        SetCurrSuit(CardSuit.Random);
    }

    public void SetCurrSequence(CardSeq seq)
    {
        addons.SetCurrent(PanelAddons.None);
        pickedSeq.Mark((int)seq);
        editor.mouse.action.SetCurrSeq(seq);
        editor.picked.SetCardsSeq(seq);
    }

    public void SetCurrSuit(CardSuit suit)
    {
        addons.SetCurrent(PanelAddons.None);
        pickedSuit.Mark((int)suit);
        editor.mouse.action.SetCurrSuit(suit);
        editor.picked.SetCardsSuit(suit);
    }

    protected override void Started() => SetTotalRandom();
}
