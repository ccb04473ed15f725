/*
 * Being uncovered runs the click code directly, so the card plays itself. The move is reported and
 * the effect started before the card leaves the board.
 */
using KorvoSolitaire.Undo;

namespace KorvoSolitaire.Cards;

/// <summary>Drops <see cref="value"/> + 1 new cards into the deck as soon as it is uncovered.</summary>
public sealed class AdderCard : ToolCard
{
    public int value;

    public override SerialCardType GetNewInstanceOfSerialCardType() => new SerialAdder(value);

    public override void PutSerialData(SerialCardType record) => value = ((SerialAdder)record).value;

    public override Picture GetImage() => assets.GetAdderImage(value);

    public override void OnUncoveredOnBoard() => OnCardClicked();

    public override void OnCardClicked()
    {
        ActionReporter.Player_AdderPlayed(this);
        EffectsManager.instance.OnAdderPlayed(this);
        LeaveBoard();
        // Comes last and empties the undo history, so the player can't step back past an adder.
        UndoManager.instance.ClearUndos();
    }
}
