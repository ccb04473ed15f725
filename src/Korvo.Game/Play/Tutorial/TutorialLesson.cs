namespace KorvoSolitaire.Tutorial;

/// <summary>A tip that is shown once in a player's life, when it fits. Its arrows and highlights are the children of its node.</summary>
public abstract class TutorialLesson : Component
{
    /// <summary>Heights of the tip bar, as shares of the view: over the tray, under the top bar, and over the top bar.</summary>
    public const float Low = 0.12f, High = 0.67f, Top = 0.905f;

    TutorialArrow[] arrows = [];
    TutorialLighter[] lighters = [];

    public required int lessonId { get; init; }

    public required string textTag { get; init; }

    /// <summary>The only standard level that shows it; 0 for any.</summary>
    public int level { get; init; }

    public LevelType levelType { get; init; }

    public int[] lessonsRequiredToBeSeenFirst { get; init; } = [];

    public float timeAfterLastLesson { get; init; } = 0.5f;

    public float timeDelay { get; init; }

    public float tipY { get; init; } = Low;

    public float lockGameForTime { get; init; }

    /// <summary>The picture beside the text.</summary>
    public string icon { get; init; } = "ui/icon-hint";

    /// <summary>The picture beside the text when the lesson is chosen.</summary>
    public virtual Picture iconNow => icon;

    protected static Board board => GameLogic.instance.board;

    public void Init() => (arrows, lighters) = ([.. Node.FindAll<TutorialArrow>()], [.. Node.FindAll<TutorialLighter>()]);

    /// <summary>What the lesson's tip must leave in sight, what it talks about first.</summary>
    public List<Rect> TargetBoxes()
    {
        List<Rect> boxes = [];
        foreach (var arrow in arrows.Where(static arrow => arrow.pointsAt is not null))
            boxes.AddRange([TipPlacement.BoundsOf(arrow.pointsAt!), arrow.box]);
        foreach (var lighter in lighters.Where(static lighter => lighter.lit is not null))
            boxes.Add(TipPlacement.BoundsOf(lighter.lit!));
        foreach (var light in Node.FindAll<SingleCardLighter>().Where(static light => light is not TutorialLighter))
            boxes.Add(light.box);
        return boxes;
    }

    /// <summary>Turns the arrows at cards to point from the side, where that hides no rank; false when none could turn.</summary>
    public bool TurnArrowsSideways(IReadOnlyList<Patch> table) => arrows.Count(arrow => arrow.TurnSideways(table)) > 0;

    /// <summary>Moves arrows off the ranks in the corners of the faces on the table, where they have a way.</summary>
    public void KeepArrowsOffIndices(Rect room, IEnumerable<Node> keepClear, IReadOnlyList<Patch> table) =>
        Array.ForEach(arrows, arrow => arrow.KeepOffIndices(room, keepClear, table));

    public void TurnArrowsBack() => Array.ForEach(arrows, static arrow => arrow.TurnBack());

    /// <summary>Turns arrows at cards that reach out of the room, into the counters say.</summary>
    public void KeepArrowsWithin(Rect room) => Array.ForEach(arrows, arrow => arrow.KeepWithin(room));

    public void StartLesson()
    {
        Array.ForEach(arrows, arrow => arrow.StartArrow());
        Array.ForEach(lighters, lighter => lighter.StartLighter());
        OnStart();
    }

    public void EndLesson()
    {
        Array.ForEach(arrows, arrow => arrow.Finish());
        Array.ForEach(lighters, lighter => lighter.Finish());
        OnFinished();
    }

    /// <summary>Fades everything that points for this lesson.</summary>
    public void SetAlpha(float a) => Node.Opacity = a;

    /// <summary>Whether the lesson fits now.</summary>
    public abstract bool OnCheck();

    public virtual bool OnLeaveCheck() => Pointer.WentUp;

    protected virtual void OnStart() { }

    protected virtual void OnFinished() { }
}
