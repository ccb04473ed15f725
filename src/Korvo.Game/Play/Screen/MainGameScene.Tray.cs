/*
 * Fills the player's tray with the piles, the tools and the buttons that end a hand. FillTray runs
 * after the constructor has set the game field, since it places nodes that the logic and the game
 * already own. It also makes the shop's power-up manager, which the tutorial reads later. What
 * slides in at the start of the level hangs under Animated.
 */
using KorvoSolitaire;
using KorvoSolitaire.Cards;
using Widgets;

namespace Game;

public sealed partial class MainGameScene
{
    const float PilesY = -3.83f, UpperY = -3.25f, LowerY = -4.37f;
    const float DeckX = -3.55f, WasteX = 1.15f;

    /// <summary>From the deck's first card to the last of the widest fan.</summary>
    const float FanWidth = 3;

    /// <summary>
    /// Used twice: for the tool buttons, and for the tray nodes from which the bolt and the comet
    /// start, so a change here moves both together.
    /// </summary>
    static readonly Vector2 RemoveRandomPlace = new(-6.05f, UpperY), RemoveSelectedPlace = new(-4.95f, UpperY);

    readonly Node tray = new("Tray");
    readonly ChallengesPanel objectives = new();
    /// <summary>
    /// The click area spans the deck and its fan: it is a card plus 3 wide and is centred at -3.55
    /// + 1.5 = -2.05.
    /// </summary>
    readonly ClockTimer clock = new() { deck = new(new ClickArea(Card.Size.X + FanWidth, Card.Size.Y)) };

    void FillTray(Shop shop)
    {
        var logic = game.logic;
        var counter = new Sprite("table/badge").With(
            Labels.Plain("", Styles.Number with { FontSize = 28 }).As(out var cardsLeft),
            new DeckCounter { label = cardsLeft },
            new PowerUpConditioner(PowerUpType.DeckCounter).As(out var counterBought));
        PowerUpButton[] tools =
        [
            new PowerUpButton(PowerUpType.Remove_Random, game.Click_Use_RemoveRandom).At(RemoveRandomPlace),
            new PowerUpButton(PowerUpType.Remove_Selected, game.Click_Use_RemoveSelected).At(RemoveSelectedPlace),
            new PowerUpButton(PowerUpType.Shuffle, game.Click_Use_Shuffle).At(RemoveRandomPlace.X, LowerY),
        ];
        var undo = new UndoButton().At(RemoveSelectedPlace.X, LowerY);
        // The deck counter's conditioner joins the tools here, so the badge is also checked as
        // soon as it is bought.
        shop.powerupManager = new PowerUpManager { powerUps = [.. tools, counterBought], undoButton = undo };

        // The sockets are nodes of their own, outside the sliding panel, so they stay when a tool
        // hides or slides.
        tray.AddAll(
            new Sprite("table/tray", View.WidestWidth, 2.6f).At(0, -3.7f),
            new Sprite("table/well", 6.4f, 2.2f).At(-1.2f, PilesY),
            new Sprite("cards/backs/place").At(DeckX, PilesY),
            new Sprite("cards/backs/place").At(WasteX, PilesY),
            logic.gameModeSolver.deckMatch2.At(WasteX, PilesY),
            new Node("Sockets", tools.Select(tool => new Sprite("table/socket").At(tool.Node.XY))),
            logic.deck.At(DeckX, PilesY),
            logic.waste.At(WasteX, PilesY),
            clock.deck.With(clock.deck.area).At(DeckX + FanWidth / 2, PilesY),
            game.wildCardsManager.At(3.75f, LowerY).Scaled(0.55f),
            game.removeSelectedWaiting.At(0, -2.55f).OnLayer(Layers.TopUI),
            shop.powerupManager,
            Animated(-3, new Node("Tools", tools), undo, logic.combo.At(2.66f, LowerY), objectives.At(4.33f, -3.2f)),
            new Node("Over the deck", HandButtons(), counter.At(DeckX - 0.3f, -4.5f), clock.At(0.1f, -4.42f)).OnLayer(Layers.Stock, 1));
    }

    Node HandButtons()
    {
        // Clear of the deck's last card, so that one click too many on it buys and ends nothing.
        const float X = DeckX + 2.3f;
        var (solver, deck) = (game.logic.gameModeSolver, clock.deck);
        // The solver shows one of the two button sets by game mode, while the button that ends a
        // combo hangs outside both and is not switched with them.
        return new Node("Hand",
            solver.normalEndHandButtons.With(
                new ButtonEndHand { eventOnClick = deck.Click_EndHand }.At(X, PilesY + 0.5f),
                new ButtonBuy5Cards { eventOnClick = deck.Click_BuyAdditional5Cards }.At(X, PilesY - 0.5f)),
            solver.relaxedEndHandButtons.With(new ButtonRedeal { eventOnClick = deck.Click_Redeal }.At(X, PilesY)),
            new ButtonEndCombo { eventOnClick = deck.Click_EndCombo });
    }
}
