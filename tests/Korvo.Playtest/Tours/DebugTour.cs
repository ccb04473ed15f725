/*
 * Turns cheats on before pressing F12 on the title screen, then photographs two pages of what
 * opens.
 */
namespace Korvo.Playtest;

sealed class DebugTour : Tour
{
    protected override void Walk()
    {
        using var game = Playthrough.Prepare(Options);
        Veteran.After(levels: 25);
        Constants.CheatsOn = true;
        game.Enter("TitleScreen").Press(Key.F12);
        Shot(game, "profile");
        game.Click("Page 2");
        Shot(game, "flow");
    }
}
