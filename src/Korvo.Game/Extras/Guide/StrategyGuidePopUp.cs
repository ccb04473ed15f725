/*
 * Shows the guide one page at a time, with a footer to turn the pages. The pages are all made at
 * once from GuideContents and lie in the same place, where FadingPage.Turn fades one in and the
 * others out. Both buttons go through Turn, which leaves a fading copy of the old number behind
 * and then calls Open. Show also uses Open, but without the fade.
 */
using Widgets;

namespace Extras;

/// <summary>A book of advice whose pages scroll.</summary>
public sealed class StrategyGuidePopUp : Component
{
    public readonly PopUp popUp;
    public readonly StrategyPage[] pages = [.. GuideContents.Pages.Select(tags => new StrategyPage(tags))];
    public readonly Button buttonPrev;
    public readonly Button buttonNext;
    public readonly Label pageNumber = NumberOf(0);
    /// <summary>
    /// Copies of earlier page numbers that are still fading; quick clicks can leave several at a
    /// time.
    /// </summary>
    public readonly List<Node> lastPageObjects = [];
    public int currPage;

    public StrategyGuidePopUp() => popUp = Windows.Create("GuideTitle", 12.4f, 8.8f, Click_Hide).With(pages).With(this,
        new Node("Footer",
            Buttons.Round("left", Click_Prev, 0.85f).At(-1.3f, 0).As(out buttonPrev),
            Panels.Plate(1.3f, 0.66f),
            pageNumber,
            Buttons.Round("right", Click_Next, 0.85f, Tone.Primary).At(1.3f, 0).As(out buttonNext)).At(0, -3.62f));

    public void Show()
    {
        popUp.Show(0);
        // The fades have to stop before their copies are destroyed, or they would go on changing
        // nodes that are gone.
        StopRoutines();
        lastPageObjects.ForEach(copy => copy.Destroy());
        lastPageObjects.Clear();
        Open(0, now: true);
    }

    public void Click_Next() => Turn(1);

    public void Click_Prev() => Turn(-1);

    public void Click_Hide()
    {
        SoundManager.Play_Click();
        popUp.Hide(0);
    }

    static Label NumberOf(int page) => Labels.Plain($"{page + 1}", Styles.Number);

    void Turn(int step)
    {
        SoundManager.Play_Click();
        // At either end the clamp gives the current page again, so a click there only makes its
        // sound.
        int page = Math.Clamp(currPage + step, 0, pages.Length - 1);
        if (page == currPage)
            return;

        // Must run before Open, which overwrites the currPage that the copy is made from.
        HideLastPageNumber();
        Open(page, now: false);
    }

    void Open(int page, bool now)
    {
        (currPage, pageNumber.Text) = (page, $"{page + 1}");
        (buttonPrev.Node.Active, buttonNext.Node.Active) = (page > 0, page < pages.Length - 1);
        FadingPage.Turn(pages, page, now);
    }

    void HideLastPageNumber()
    {
        var copy = pageNumber.Node.Parent!.Add(NumberOf(currPage)).Node;
        lastPageObjects.Add(copy);
        // At a rate of 3 the copy is gone in a third of a second, in step with the pages' own
        // fade.
        Run(Motion.Animate(rate: 3, p => copy.Opacity = 1 - p), then: () =>
        {
            lastPageObjects.Remove(copy);
            copy.Destroy();
        });
    }
}
