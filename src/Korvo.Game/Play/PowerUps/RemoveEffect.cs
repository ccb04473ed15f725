using KorvoSolitaire;
using KorvoSolitaire.Cards;

namespace Game;

/// <summary>A tool that strikes one card off the board. It holds the level in its own state meanwhile.</summary>
public abstract class RemoveEffect(GameState state) : Component
{
    /// <summary>Where the strike comes from.</summary>
    public required Node startPoint;

    public void StartEffect(Card card)
    {
        GameLogic.SetState(state);
        Run(Remove(card));
    }

    protected abstract Wait Strike(Vector3 from, Vector3 to);

    protected abstract void Finish();

    IEnumerable<Wait> Remove(Card card)
    {
        yield return Strike(startPoint.WorldPosition, card.Node.WorldPosition);

        // A free wild card may have been collected in the meantime.
        if (card.location is Board)
        {
            ActionReporter.Player_PlayedOneOfCardPowerUps(card);
            EffectsManager.instance.OnCardBlasted(card);
            card.OnCardPlayedByPowerUp();
        }

        yield return Wait.Seconds(0.1f);
        GameLogic.EndState(state);
        Finish();
    }
}
