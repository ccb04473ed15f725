/*
 * Lets LessonWalk play the levels while a hook after each frame looks for clutter and for a new
 * lesson tip, then prints the lessons that were missed and the clutter found.
 */
using KorvoSolitaire.Tutorial;

namespace Korvo.Playtest;

/// <summary>Plays the levels that teach something, and takes a picture of each lesson as it comes up.</summary>
sealed class LessonsTour : Tour
{
    readonly HashSet<int> seen = [];

    protected override void Walk()
    {
        using var game = Playthrough.WithPlayer(options: Options with { Step = 0.05f });
        var watch = new ClutterWatch();
        game.AfterFrame = () =>
        {
            watch.Look();
            ShootNewTip(game);
        };

        LessonWalk.Take(game);
        foreach (string lesson in LessonWalk.Missed())
            Console.WriteLine($"{Name}: {lesson} did not come up");
        foreach (string fault in watch.Faults)
            Console.WriteLine($"{Name}: {fault}");
    }

    void ShootNewTip(Playthrough game)
    {
        // The id is added last, so a lesson whose tip is still fading in is not marked as seen and
        // gets its picture on a later frame, once.
        if (Sole<TutorialManager>.OrNull is { currLesson: { } lesson, tip.Node.Opacity: 1 } && seen.Add(lesson.lessonId))
            Shot(game, lesson.textTag["Lesson_".Length..].ToLowerInvariant());
    }
}
