/*
 * Joins a scroll area, its two buttons and the component that fills it with the entries of one
 * guide page.
 */
using Widgets;

namespace Extras;

public sealed class StrategyPage : FadingPage
{
    public const float Width = 9.9f;

    public readonly PageScrollIndicator scroller;

    public StrategyPage(string[] tags)
    {
        var area = Controls.ScrollArea(Width, 6.7f, 0, out var view);
        scroller = new PageScrollIndicator(view);
        handle.At(0, 0.28f).With(area.At(-0.55f, 0), scroller.At(5.25f, 0), new StrategyTextPutter(tags, view));
    }

    /// <summary>
    /// Runs whenever the page is turned to, so it opens at its top even if it was left scrolled
    /// down.
    /// </summary>
    protected override void OnShow() => scroller.StartPage();
}
