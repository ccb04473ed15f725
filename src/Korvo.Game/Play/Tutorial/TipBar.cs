using Widgets;

namespace KorvoSolitaire.Tutorial;

/// <summary>The scroll that carries a lesson's text. A click on it does not reach what it hides.</summary>
public sealed class TipBar : Component
{
    const float Width = 12.4f, Height = 1.72f;

    public readonly Label text;

    readonly Sprite icon;

    public TipBar() => this.OnLayer(Layers.Tutorial, 1).Inactive().With(
        new Control { Size = new(Width, Height) },
        new HoverDetector(),
        new Sprite("lessons/scroll").Named("Scroll"),
        Panels.Icon("hint", 0.98f).At(1.14f - Width / 2, 0.02f).As(out icon),
        Labels.Plain("", Styles.Strong, Width - 2.9f, 1.05f).At(0.65f, 0.13f).As(out text),
        Labels.Local("LessonClick", Styles.Small with { FontSize = 20 }, 4, 0.3f).At(0.65f, -0.54f));

    public void SetLesson(TutorialLesson lesson)
    {
        (text.Text, icon.Picture) = (TextManager.GetText(lesson.textTag), lesson.iconNow);
        Node.Y = (lesson.tipY - 0.5f) * View.Height;
    }

    public void SetAlpha(float a) => (Node.Opacity, Node.Active) = (a, a > 0);
}
