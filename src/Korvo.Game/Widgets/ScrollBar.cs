/*
 * Ties a slider to a scroll view in both directions. A change of the slider goes through ScrollTo
 * into the view's fraction. Follow, run at the start and in LateTick, carries the view's state
 * back to the slider and thumb.
 */
namespace Widgets;

/// <summary>An upright bar that shows where a scroll view stands and moves it.</summary>
sealed class ScrollBar : Component
{
    const float Width = 0.26f;
    const float ShortestThumb = 0.7f;

    readonly ScrollView view;
    readonly Slider slider;
    readonly Sprite thumb = new Sprite("ui/scroll-thumb").Named("Thumb");

    public ScrollBar(ScrollView view)
    {
        this.view = view;
        slider = new Slider { Size = new(Width + 0.1f, view.Size.Y), IsVertical = true, Handle = thumb.Node, Changed = ScrollTo };
        this.With(slider.With(new Sprite("ui/scroll-track", Width, view.Size.Y).Named("Track"), thumb));
    }

    protected override void Started() => Follow();

    protected override void LateTick() => Follow();

    void ScrollTo(float fraction) => view.Fraction = new(0, fraction);

    void Follow()
    {
        slider.Node.Active = view.Range.Y > 0.01f;
        if (!slider.Node.Active)
            return;

        // The thumb is to the view as the view is to its content: 4 units of 10 give 1.6, while 4
        // of 40 would give 0.4 and so become 0.7.
        float length = MathF.Max(ShortestThumb, view.Size.Y * view.Size.Y / view.ContentSize.Y);
        (thumb.Size, slider.Margin) = (new(Width, length), length / 2);
        slider.Value = view.Fraction.Y;
    }
}
