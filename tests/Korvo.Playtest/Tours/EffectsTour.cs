/*
 * Photographs the snow at two strengths, the top multiplier and two pop-ups on one level, then the
 * ending's caption.
 */
using Game;
using GameFramework;
using KorvoSolitaire;

namespace Korvo.Playtest;

sealed class EffectsTour : Tour
{
    protected override void Walk()
    {
        // The snow needs long waits, so the step is set large: 46 seconds at 0.05 take 920 steps.
        using var game = Playthrough.AtLevel(8, options: Options with { Step = 0.05f });
        game.Wait(46);
        Shot(game, "first-snow");
        (Settings.snowPower, Settings.brightness) = (1, 0.85f);
        game.Wait(45);
        Shot(game, "deep-snow-bright");
        (Settings.snowPower, Settings.brightness) = (0.5f, 0.5f);
        EffectsManager.instance.OnMaxMulti();
        game.Wait(2.1f);
        Shot(game, "top-multiplier");
        game.Wait(4);

        // The pop-ups are shown directly, without playing until the game would offer them.
        Sole<BuyDeckCards>.Instance.Show(0);
        game.WaitForWindows();
        Shot(game, "more-cards");
        game.Click("Click_Back");
        game.WaitForWindows();
        Sole<SummaryDoubleGoldPopUp>.Instance.Show();
        game.WaitForWindows();
        Shot(game, "double-gold");

        game.Enter("EndingSE").Wait(4);
        Shot(game, "ending-caption");
    }
}
