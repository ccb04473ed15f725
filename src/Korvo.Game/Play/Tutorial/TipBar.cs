using Widgets;

namespace KorvoSolitaire.Tutorial;

/// <summary>The scroll that carries a lesson's text. A click on it does not reach what it hides.</summary>
public sealed class TipBar : Component
{
    const float Width = 12.4f, Height = 1.72f;

    /// <summary>The scroll with its rolls, 1380 by 230 pixels.</summary>
    public static readonly Vector2 Size = new(12.78f, 2.13f);

    public readonly Label text;

    readonly Sprite icon;

    public TipBar() => this.OnLayer(Layers.Tutorial, 1).Inactive().With(
        new Control { Size = new(Width, Height) },
        new HoverDetector(),
        new Sprite("lessons/scroll", Size.X, Size.Y).Named("Scroll"),
        Panels.Icon("hint", 0.98f).At(1.14f - Width / 2, 0.02f).As(out icon),
        Labels.Plain("", Styles.Strong, Width - 2.9f, 1.05f).At(0.65f, 0.13f).As(out text),
        Labels.Local("LessonClick", Styles.Small with { FontSize = 20 }, 4, 0.3f).At(0.65f, -0.54f));

    /// <summary>What the tip covers in the view.</summary>
    public Rect box => Rect.Around(Node.WorldXY, Size * Node.Scale);

    /// <summary>The height that a lesson's tip keeps when it has nothing to point at.</summary>
    public static float HeightOf(TutorialLesson lesson) => (lesson.tipY - 0.5f) * View.Height;

    public void SetLesson(TutorialLesson lesson) => (text.Text, icon.Picture, Node.XY, Node.Scale) =
        (TextManager.GetText(lesson.textTag), lesson.iconNow, new(0, HeightOf(lesson)), Vector2.One);

    /// <summary>
    /// Puts the tip in the room left by <paramref name="keepClear"/>, beside what its lesson points at and off the faces of
    /// <paramref name="table"/>, smaller where that is what it takes. The tip and the arrows keep off the ranks in the faces'
    /// corners before all else.
    /// </summary>
    public void Place(TutorialLesson lesson, IEnumerable<Node> keepClear, IReadOnlyList<Patch> table)
    {
        var room = View.Bounds;
        foreach (var bounds in keepClear.Where(static node => node.Active).Select(TipPlacement.BoundsOf))
        {
            if (bounds.Center.Y < 0)
                room = room with { Min = room.Min with { Y = MathF.Max(room.Min.Y, bounds.Max.Y + TipPlacement.Margin) } };
            else
                room = room with { Max = room.Max with { Y = MathF.Min(room.Max.Y, bounds.Min.Y - TipPlacement.Margin) } };
        }
        lesson.KeepArrowsWithin(room);
        lesson.KeepArrowsOffIndices(room, keepClear, table);
        var edge = new Vector2(TipPlacement.EdgeMargin, 0);
        var inside = new Rect(room.Min + edge, room.Max - edge);
        var spot = TipPlacement.Find(Size, inside, lesson.TargetBoxes(), table, HeightOf(lesson));

        // An arrow above or below its card can take the room that the tip needs; from the side it leaves that free.
        if (spot.Covered > 0 && lesson.TurnArrowsSideways(table))
        {
            var aside = TipPlacement.Find(Size, inside, lesson.TargetBoxes(), table, HeightOf(lesson));
            if (aside.Covered < spot.Covered)
                spot = aside;
            else
                lesson.TurnArrowsBack();
        }
        (Node.WorldXY, Node.Scale) = (spot.Place, new(spot.Scale));
    }

    public void SetAlpha(float a) => (Node.Opacity, Node.Active) = (a, a > 0);
}
