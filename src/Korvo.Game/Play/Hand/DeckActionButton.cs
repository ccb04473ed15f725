using KorvoSolitaire;
using static Korvo.Engine.Motion;

namespace Game;

/// <summary>A button at the deck that fades in while it is on offer.</summary>
public abstract class DeckActionButton : Component
{
    protected const float Width = 3.2f;

    public required Action eventOnClick;

    protected DeckActionButton(Func<Action, Button> build) => this.With(button = build(Click));

    public Button button { get; }

    public bool isActive => IsLive && !GameLogic.isGameFinished && ShouldBeActive();

    /// <summary>The deck is empty, nothing is on its way there, and no run is left to be cashed in.</summary>
    protected static bool isDeckSpent => deck.cards.Count == 0 && CardFlyingToDeck.existingList.Count == 0
        && FlyingCards.flyingToDeckCards.Count == 0 && !GameLogic.isCombo;

    protected static Deck deck => GameLogic.instance.deck;

    protected abstract bool ShouldBeActive();

    protected override void Started() => SetAlpha(isActive ? 1 : 0);

    protected override void Tick()
    {
        Node.TakesPointer = isActive;
        if (isActive)
            button.Enabled = !GameLogic.isGameLockedForPowerUps;
        SetAlpha(Toward(Node.Opacity, isActive ? 1 : 0, 2));
    }

    void SetAlpha(float alpha) => (Node.Opacity, button.Node.Active) = (alpha, alpha > 0);

    void Click()
    {
        if (!isActive || GameLogic.isGameLockedForPowerUps)
            return;
        SoundManager.Play_Click();
        eventOnClick();
    }
}
