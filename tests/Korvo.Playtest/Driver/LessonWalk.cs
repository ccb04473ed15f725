using GameFramework;
using KorvoSolitaire;
using KorvoSolitaire.Cards;
using KorvoSolitaire.Levels;
using KorvoSolitaire.Tutorial;
using Profiles;

namespace Korvo.Playtest;

/// <summary>
/// Brings up every lesson of the main game for a new player: the first levels and each level that brings in a feature, the
/// first level of each other kind, then a small table with the clock on, held cards, gold to spend and a butterfly.
/// </summary>
public static class LessonWalk
{
    public static void Take(Playthrough game)
    {
        var profile = Profile.current;
        Settings.isTutorial = true;
        foreach (int level in Enumerable.Range(1, 4).Concat(Enum.GetValues<BoardFeature>().Select(FeatureSchedule.FirstLevel)))
            Play(game, new ProfileTarget(level));
        foreach (var type in (LevelType[])[LevelType.Supersize, LevelType.Challenge, LevelType.Match2, LevelType.Sliding])
            Play(game, new ProfileTarget(type, SceneType.Map, ProfileTarget.PopUpType.None, FlowType.Standard, 1, 1));

        profile.currMode = GameMode.Timed;
        profile.powerUps.AddWildCard(CardSeq.Card_7);
        profile.powerUps.AddWildCard(CardSeq.Joker);
        profile.res.AddCash(800);
        var table = Layouts.Level("6S 9C KH", waste: "7H", deck: "5H 5S 7S 5C 7P 7C").With("9C", new SerialButterfly());
        table.isButterfly = true;
        game.Play(table);
        for (int second = 0; second < 40; second++)
        {
            if (game.FindButton("Continue") is { } award)
                game.Click(award);
            if (second > 30 && game.Deck.Count > 0)
                game.ClickDeck();
            game.Click(Vector2.Zero);
            game.Wait(1);
        }
    }

    /// <summary>The lessons of the scene that have not come up.</summary>
    public static IEnumerable<string> Missed() => Scene.FindAll<TutorialLesson>()
        .Where(static lesson => !Profile.current.tutorial.isLessonViewed(lesson.lessonId)).Select(static lesson => lesson.textTag);

    static void Play(Playthrough game, ProfileTarget target)
    {
        game.MoveTo(Vector2.Zero);
        game.Play(target).Wait(3.5f);
        var player = new AutoPlayer(game);
        while (!GameLogic.isGameFinished)
        {
            player.TakeTurn();
            game.Wait(0.5f);
        }
    }
}
