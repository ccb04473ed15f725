using Game;
using Profiles;

namespace KorvoSolitaire.Tutorial;

/// <summary>Shows the lessons under its node one at a time: the first that fits and that the player has not seen.</summary>
public sealed class TutorialManager : Component
{
    public const float FadeRate = 2;

    readonly TipBar lessonDisplayer = new();
    List<TutorialLesson> lessonsForPlayer = [];
    float a, da, timeDelay, timeSinceLastTip;
    bool isLevelBeginFinished;

    public TutorialManager() => this.Named("Tutorial").OnLayer(Layers.Tutorial).With(lessonDisplayer);

    public static bool isShowingTutorialLesson => Sole<TutorialManager>.OrNull?.currLesson is not null;

    public TutorialLesson? currLesson { get; private set; }

    public TipBar tip => lessonDisplayer;

    /// <summary>What no tip may cover: the tray below the table and the counters above it.</summary>
    public IReadOnlyList<Node> keepClear { get; set; } = [];

    /// <summary>A lesson is showing, or fits and will not wait for a quiet moment.</summary>
    public bool isLessonDue => Settings.isTutorial && (currLesson is not null
        || lessonsForPlayer.Exists(lesson => lesson.timeAfterLastLesson < 1 && areRequirementsMet(lesson) && lesson.OnCheck()));

    static ProfileTutorial viewed => Profile.current.tutorial;

    static bool canTutorialWork => GameLogic.currState == GameState.Normal && viewed.isTutorialPopUpShowed;

    public void Init(ProfileTarget target)
    {
        // The other campaign numbers its levels from 1 as well, but brings in its features elsewhere.
        int standardLevel = target.flowType == FlowType.Standard ? target.levelNumber : 0;
        lessonsForPlayer = Node.FindAll<TutorialLesson>().FindAll(lesson => !viewed.isLessonViewed(lesson.lessonId)
            && lesson.levelType == target.levelType && (lesson.level <= 0 || lesson.level == standardLevel));
        lessonsForPlayer.ForEach(lesson => lesson.Init());
    }

    public void OnLevelBeginFinished() => isLevelBeginFinished = true;

    public void HideCurrentLessonNow()
    {
        a = da = timeDelay = 0;
        ApplyAlpha();
    }

    protected override void Tick()
    {
        if (!isLevelBeginFinished)
            return;
        if (GameLogic.isGameFinished || !Settings.isTutorial)
        {
            HideCurrentLessonNow();
            return;
        }

        UpdateAlpha();
        if (Global.isScreenChanging || PopUpsManager.isAnyPopUpShowedNow)
            return;
        if (currLesson is not null && da == 1)
        {
            if (a == 1 && currLesson.OnLeaveCheck())
                (timeSinceLastTip, da) = (-0.5f, 0);
        }
        else if (a == 0 && canTutorialWork)
        {
            timeSinceLastTip += Frame.Delta;
            CheckNewLesson();
        }
    }

    static bool areRequirementsMet(TutorialLesson lesson) =>
        Array.TrueForAll(lesson.lessonsRequiredToBeSeenFirst, static id => viewed.isLessonViewed(id));

    void UpdateAlpha()
    {
        if (timeDelay > 0)
        {
            timeDelay = Motion.Toward(timeDelay, 0, 1);
            if (timeDelay == 0 && currLesson is not null)
                Begin(currLesson);
            return;
        }

        a = Motion.Toward(a, da, FadeRate);
        ApplyAlpha();
    }

    void ApplyAlpha()
    {
        float shown = MathF.Max(0, a - PopUpsManager.darkerAlpha);
        lessonDisplayer.SetAlpha(shown);
        currLesson?.SetAlpha(shown);
        if (shown > 0 || da > 0)
            return;
        currLesson?.EndLesson();
        currLesson = null;
    }

    // The pointers find their targets first, so that the tip can keep clear of them.
    void Begin(TutorialLesson lesson)
    {
        lesson.StartLesson();
        lessonDisplayer.Place(lesson, keepClear, TableCover.Of(GameLogic.instance.board));
    }

    // A tip waits for its time after the last one while nothing need move, so the loop is woken for it.
    void CheckNewLesson()
    {
        foreach (var lesson in lessonsForPlayer)
        {
            if (!areRequirementsMet(lesson) || !lesson.OnCheck())
                continue;
            if (timeSinceLastTip >= lesson.timeAfterLastLesson)
            {
                SetLesson(lesson);
                return;
            }

            Frame.WakeIn(lesson.timeAfterLastLesson - timeSinceLastTip);
        }
    }

    void SetLesson(TutorialLesson lesson)
    {
        lessonsForPlayer.Remove(lesson);
        viewed.AddLesson(lesson.lessonId);
        if (lesson.lessonId == Lesson_50_LevelSlided.Introduction)
            ActionReporter.wasLevelSlided = false;

        (currLesson, da, timeDelay) = (lesson, 1, lesson.timeDelay);
        lessonDisplayer.SetLesson(lesson);
        lesson.SetAlpha(0);
        if (timeDelay == 0)
            Begin(lesson);
        if (lesson.lockGameForTime > 0)
        {
            MainGame.Lock();
            After(lesson.lockGameForTime, MainGame.Unlock);
        }
    }
}
