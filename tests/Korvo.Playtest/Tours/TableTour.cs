/*
 * Photographs the card table during a first level, in Timed mode, in four special level types and
 * at the end of a hand. FirstLevel follows one level from its start to its finisher, while Start
 * opens a level for a veteran player and clears the pop-ups away. The profile's mode and flags are
 * set before a level is started.
 */
using Game;
using GameFramework;
using KorvoSolitaire;
using Profiles;

namespace Korvo.Playtest;

sealed class TableTour : Tour
{
    protected override void Walk()
    {
        using var game = Playthrough.WithPlayer(options: Options);
        var player = new AutoPlayer(game);
        FirstLevel(game, player);

        Veteran.After(60, GameMode.Timed);
        (Profile.current.tutorial.isTutorialPopUpShowed, Settings.isTutorial) = (true, false);
        Start(game, new ProfileTarget(61));
        Shot(game, "timed");

        Profile.current.currMode = GameMode.Normal;
        foreach (var type in new[] { LevelType.Supersize, LevelType.Challenge, LevelType.Sliding, LevelType.Match2 })
        {
            Start(game, new ProfileTarget(50) { levelType = type });
            // A Match2 picture shows a card picked, the last in the pile that can be used.
            if (type == LevelType.Match2)
                game.Click(game.Board.Pile.cards.FindLast(card => card.isCardAvailableForPowerUpUse())!);
            Shot(game, $"{type}".ToLowerInvariant());
        }

        game.Play(Layouts.Level("2H/9S 4C/QP", waste: "6C"));
        // Drawing the deck empty without playing a card brings the hand to its end.
        while (game.Deck.Count > 0)
            game.Draw();
        game.Wait(3);
        Shot(game, "end-of-hand");
    }

    static void Start(Playthrough game, ProfileTarget target)
    {
        game.Play(target).Wait(3.2f);
        // Several pop-ups may come in a row, so it clicks until none is left.
        while (PopUpsManager.isAnyPopUpShowedNow)
            game.Click("Continue");
        game.Wait(0.6f);
    }

    void FirstLevel(Playthrough game, AutoPlayer player)
    {
        game.Play(new ProfileTarget(1)).Wait(1);
        Shot(game, "start");
        // Takes turns until a combo is running, however many that needs.
        while (!GameLogic.isCombo)
            player.TakeTurn();
        game.Wait(0.8f);
        Shot(game, "run");
        player.PlayLevel();
        game.Wait(1.1f);
        Shot(game, "finisher");
        game.WaitUntil(() => !MainGame.instance.finisher.isRunning);
        game.Wait(0.8f);
        Shot(game, "perfect");
    }
}
