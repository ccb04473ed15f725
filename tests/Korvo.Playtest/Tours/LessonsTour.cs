using GameFramework;
using KorvoSolitaire.Cards;
using KorvoSolitaire.Levels;
using KorvoSolitaire.Tutorial;
using Profiles;

namespace Korvo.Playtest;

/// <summary>Plays the levels that teach something, and takes a picture of each lesson as it comes up.</summary>
sealed class LessonsTour : Tour
{
    readonly HashSet<int> seen = [];

    protected override void Walk()
    {
        using var game = Playthrough.WithPlayer(options: Options with { Step = 0.05f });
        var profile = Profile.current;
        Settings.isTutorial = true;
        game.AfterFrame = () => ShootNewTip(game);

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

        foreach (var lesson in Scene.FindAll<TutorialLesson>().Where(lesson => !seen.Contains(lesson.lessonId)))
            Console.WriteLine($"{Name}: {lesson.textTag} did not come up");
    }

    static void Play(Playthrough game, ProfileTarget target)
    {
        game.MoveTo(Vector2.Zero);
        game.Play(target).Wait(3.5f);
        var player = new AutoPlayer(game);
        while (!KorvoSolitaire.GameLogic.isGameFinished)
        {
            player.TakeTurn();
            game.Wait(0.5f);
        }
    }

    void ShootNewTip(Playthrough game)
    {
        if (Sole<TutorialManager>.OrNull is { currLesson: { } lesson, tip.Node.Opacity: 1 } && seen.Add(lesson.lessonId))
            Shot(game, lesson.textTag["Lesson_".Length..].ToLowerInvariant());
    }
}
