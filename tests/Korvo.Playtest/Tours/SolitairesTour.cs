/*
 * Deals each solitaire variant in turn and photographs the deal, the rules, the plan and the table
 * after some play. One variant then serves for the hint, the settings and both endings, and the
 * title screen's two pickers come last. A single game and table are used throughout, so windows
 * are closed before play goes on.
 */
using GameFramework;
using MultiSolitaire;

namespace Korvo.Playtest;

sealed class SolitairesTour : Tour
{
    protected override void Walk()
    {
        using var game = Playthrough.Prepare(Options);
        var table = new SolitaireTable(game);
        foreach (var (index, variant) in Variant.All.Index())
        {
            Settings.currBonusBackground = index % 4;
            table.Deal(variant.Key, seed: 1, autoplay: true);
            Shot(game, $"{variant.Key}-dealt");
            game.Click("Click_Help");
            Shot(game, $"{variant.Key}-rules");
            game.Click("Plan");
            game.Wait(0.5f);
            Shot(game, $"{variant.Key}-plan");
            game.Click("Enlarged");
            game.Click("close");
            // At most 14 moves are made, and fewer if the game ends first.
            for (int i = 0; i < 14 && table.Logic.isGameActive; i++)
                table.Play(Dice.Pick(table.Moves()));
            game.WaitForWindows();
            // Play may have ended the game, and the window that then stands over the table has to
            // go before the picture.
            if (game.FindButton("Click_GoOn") is not null)
                game.Click("Click_GoOn");
            Shot(game, $"{variant.Key}-played");
        }

        table.Deal("tomb", seed: 1);
        game.Click("Click_Hint");
        game.Wait(0.4f);
        Shot(game, "hint");
        game.Click("Click_Help");
        game.Click("Plan");
        game.Wait(0.5f);
        Shot(game, "plan");
        game.Click("close");
        game.Click("Click_Settings");
        Shot(game, "looks");
        game.Click("close");
        MultiSolitaireScreen.instance.Lose();
        game.WaitForWindows();
        Shot(game, "lost");
        // Going on from the lost game gives one that can then be won.
        game.Click("Click_GoOn");
        MultiSolitaireScreen.instance.Win();
        game.WaitForWindows();
        Shot(game, "won");

        game.Enter("TitleScreen");
        game.Wait(1);
        game.Click("Click_Additional_BonusSolitaires");
        Shot(game, "picker");
        game.Click("close");
        game.Click("Click_Additional_Classics");
        Shot(game, "classics");
    }
}
