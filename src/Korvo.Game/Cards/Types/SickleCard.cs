/*
 * A click strips the vines from the overgrown cards, plays the effect and takes the sickle off the
 * board.
 */
namespace KorvoSolitaire.Cards;

/// <summary>Cuts the vines off every card.</summary>
public sealed class SickleCard : ToolCard
{
    public override SerialCardType GetNewInstanceOfSerialCardType() => new SerialSickle();

    public override Picture GetImage() => assets.GetSickleImage();

    public override void OnCardClicked()
    {
        // The list is collected and reported before the vines drop, because afterwards the search
        // would no longer find these cards.
        var overgrown = GameLogic.instance.board.cards.FindAll(other => other.GetAddon<Vines>() != null);
        ActionReporter.Player_PlaysSickle(card, overgrown);
        foreach (var other in overgrown)
            other.GetAddon<Vines>()!.DropVines();

        EffectsManager.instance.OnSicklePlayed(card);
        LeaveBoard();
    }
}
