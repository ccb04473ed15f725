/*
 * Builds the tutorial's syllabus from nodes that the scene has already made, and ties the manager
 * to the fly-in and the shop. It must run after FillTray, which sets the shop's power-up manager,
 * and after TopBar, which sets the shop button and the bar.
 */
using KorvoSolitaire;
using KorvoSolitaire.Tutorial;

namespace Game;

public sealed partial class MainGameScene
{
    /// <summary>Fills the tutorial with its lessons, and shows their arrows where things are.</summary>
    TutorialManager Tutorial(Shop shop)
    {
        var (logic, manager) = (game.logic, game.tutorialManager);
        var topOfDeck = new Node("Top of the deck");
        // The last card's position can move, so the node follows it each frame.
        topOfDeck.Add(new Hooks { EveryFrame = () => topOfDeck.WorldXY = logic.deck.lastCardPosition.XY() });
        var syllabus = new Syllabus(
            Deck: topOfDeck,
            Waste: logic.waste.Node,
            Run: logic.combo.Node,
            Multiplier: multiplier.Node,
            Clock: clock.Node,
            Undo: shop.powerupManager!.undoButton.Node,
            Shop: shopButton.Node,
            Objectives: objectives.Node,
            Edge: new Node("Edge").At(-0.6f, 0.85f));
        logic.beginLevel.whenCardsFinishedFlyingIn += manager.OnLevelBeginFinished;
        shop.hideLesson = manager.HideCurrentLessonNow;
        manager.keepClear = [tray, topBar];
        return manager.With(topOfDeck, ViewAnchor.At(1, 0, syllabus.Edge))
            .With(syllabus.Lessons().Select(lesson => lesson.Named(lesson.textTag)));
    }
}
