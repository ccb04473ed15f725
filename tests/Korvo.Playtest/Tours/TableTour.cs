namespace Korvo.Playtest;

sealed class TableTour : Tour
{
    protected override void Walk()
    {
        using var game = Playthrough.AtLevel(1, options: Options);
        game.Wait(3);
        Shot(game, "board");
    }
}
