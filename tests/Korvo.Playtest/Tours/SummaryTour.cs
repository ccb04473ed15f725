/*
 * Plays short levels to their end and photographs the summaries. The first level is followed
 * closely from the finish to the victory window, and Finish then takes one picture for each
 * further outcome.
 */
using Game;
using KorvoSolitaire;
using KorvoSolitaire.Levels;

namespace Korvo.Playtest;

sealed class SummaryTour : Tour
{
    protected override void Walk()
    {
        using var game = Playthrough.AtLevel(1, options: Options);
        new AutoPlayer(game).PlayLevel();
        game.Wait(1.6f);
        Shot(game, "perfect-finish");
        // Waiting for a state first and a fixed time after it ties each picture to the animation,
        // not to how long the level took.
        game.WaitUntil(() => Scene.FindAll<PerfectFish>().Count > 0);
        game.Wait(1.7f);
        Shot(game, "fountains");
        game.WaitUntil(() => MainGame.instance.summaryPopUp.popUp.Node.Active);
        game.Wait(2.3f);
        Shot(game, "stars-flying");
        game.Wait(1.5f);
        Shot(game, "victory");

        Finish(game, Layouts.Level("6S KH KS KC", waste: "7H"), LevelType.Normal, "one-star");
        Finish(game, Layouts.Level("6S KH", waste: "7H"), LevelType.Supersize, "unsolved");
        var challenge = Layouts.Level("6S", waste: "7H");
        // The objective is marked as done beforehand, so the summary shows it met whatever cards
        // are played.
        challenge.objectives = new() { objective = [new() { type = ObjectiveType.Play_Sequence, sequence = [6], isDone = true }] };
        Finish(game, challenge, LevelType.Challenge, "challenge");
    }

    void Finish(Playthrough game, Level level, LevelType type, string name)
    {
        new AutoPlayer(game.Play(level, type)).PlayLevel();
        game.WaitUntil(() => GameLogic.currState == GameState.WaitToShowSummary);
        game.Wait(4);
        Shot(game, name);
    }
}
