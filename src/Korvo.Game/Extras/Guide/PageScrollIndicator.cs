/*
 * Scrolls a page smoothly when its buttons are clicked, with 1 as the top of the page and 0 as the
 * bottom.
 */
using Widgets;

namespace Extras;

/// <summary>Two buttons that move a page by a fifth of its range.</summary>
public sealed class PageScrollIndicator : Component
{
    public readonly ScrollView scrollRect;

    float targetScroll = 1;
    float dTargetScroll = 1;

    public PageScrollIndicator(ScrollView view)
    {
        scrollRect = view;
        this.With(Buttons.Round("up", Click_Up, 0.8f).At(0, 0.5f), Buttons.Round("down", Click_Down, 0.8f).At(0, -0.5f));
    }

    public void StartPage() => scrollRect.Fraction = new(0, targetScroll = dTargetScroll = 1);

    public void Click_Up() => ScrollBy(0.2f);

    public void Click_Down() => ScrollBy(-0.2f);

    protected override void Tick()
    {
        // Writes to the view only while a move is under way, so that at other times the view can
        // be scrolled by other means.
        if (Motion.MoveToward(ref targetScroll, dTargetScroll, rate: 1))
            scrollRect.Fraction = new(0, targetScroll);
    }

    void ScrollBy(float step)
    {
        SoundManager.Play_Click();
        // Starts from where the view really is, since it may have moved without these buttons.
        // From 0.9 a click up aims at 1, not 1.1.
        targetScroll = scrollRect.Fraction.Y;
        dTargetScroll = Math.Clamp(targetScroll + step, 0, 1);
    }
}
