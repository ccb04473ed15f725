using KorvoSolitaire.Cards;

namespace KorvoSolitaire;

/// <summary>Moves a board that is larger than the view as its cards are cleared.</summary>
public abstract class CardsSlider : Component
{
    /// <summary>None on a level that does not slide.</summary>
    public static CardsSlider? currentSlider;

    protected Routine? move;

    public static bool isWorking => currentSlider?.move is { IsRunning: true };

    public Card? firstCard { get; protected set; }

    public Card? lastCard { get; protected set; }

    protected static Board board => GameLogic.instance.board;

    public static void OnPlayerMoveMade() => FindFirstCardInSlider();

    public static void FindFirstCardInSlider() => currentSlider?.FindFirstAndLastCard();

    public bool isSlidingForbidden() => isWorking || GameLogic.isGameLockedForSliding || FlyingCards.flyingCards.Count > 0;

    /// <summary>Starts a slide if one is due.</summary>
    public abstract void Check();

    protected abstract void FindFirstAndLastCard();

    protected override void Destroyed() => currentSlider = null;
}
