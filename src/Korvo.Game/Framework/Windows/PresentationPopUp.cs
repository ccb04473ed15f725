/*
 * Wraps the given nodes as pages of one window and shows one at a time. Everything follows
 * currPage: the arrows change it through Turn, and ShowCurrentPage then brings pages, marks and
 * arrows into line with it.
 */
using Widgets;

namespace GameFramework;

/// <summary>A window of pages with an arrow on each side and a row of page marks.</summary>
public class PresentationPopUp : Component
{
    public readonly PopUp popUp;
    public readonly PresentationPage[] pages;
    public readonly Button buttonPrev;
    public readonly Button buttonNext;
    public int currPage;

    readonly Sprite[] marks;

    public PresentationPopUp(string titleTag, float width, float height, params IEnumerable<Node> contents)
    {
        pages = [.. contents.Select(content => new PresentationPage().With(content))];
        marks = [.. pages.Select(_ => new Sprite("ui/knob", 0.3f, 0.3f).Named("Mark"))];
        popUp = Windows.Create(titleTag, width, height, Hide).With(pages).With(this,
            Grid.Row(0.36f).With(marks).At(0, 0.62f - height / 2),
            Buttons.Round("left", Click_PrevLesson).At(0.1f - width / 2, 0).As(out buttonPrev),
            Buttons.Round("right", Click_NextLesson, tone: Tone.Primary).At(width / 2 - 0.1f, 0).As(out buttonNext));
    }

    /// <summary>Paging wraps around.</summary>
    public bool isSwitchingAround { get; init; }

    /// <summary>The largest size of the pages' texts, other than those named "Title".</summary>
    public float maxTextSize { get; init; } = 72;

    public virtual void Show()
    {
        // currPage is not reset, so the window opens again on the page where it was left.
        popUp.Show(0);
        ShowCurrentPage(now: true);
    }

    public void Hide()
    {
        SoundManager.Play_Click();
        popUp.Hide(0);
    }

    public void Click_NextLesson() => Turn(1);

    public void Click_PrevLesson() => Turn(-1);

    protected override void Created()
    {
        // The limit is an init property, which the constructor runs too early to read. Sizes are
        // only lowered: a limit of 30 turns 34 into 30 and leaves 26.
        foreach (var label in pages.SelectMany(page => page.Node.FindAll<Label>()).Where(label => label.Node.Name != "Title"))
            label.FontSize = MathF.Min(label.FontSize, maxTextSize);
    }

    void Turn(int step)
    {
        SoundManager.Play_Click();
        // Adding the length keeps the remainder from going negative: with 4 pages, back from 0
        // gives (0 - 1 + 4) % 4 = 3, while Clamp would stay at 0. Both need at least one page.
        currPage = isSwitchingAround ? (currPage + step + pages.Length) % pages.Length : Math.Clamp(currPage + step, 0, pages.Length - 1);
        ShowCurrentPage(now: false);
    }

    void ShowCurrentPage(bool now)
    {
        // Goes through all pages, so the result is also right after currPage was set from outside.
        for (int i = 0; i < pages.Length; i++)
        {
            if (i == currPage)
                pages[i].Show(now);
            else
                pages[i].Hide(now);
            marks[i].Alpha = i == currPage ? 1 : 0.3f;
        }

        buttonPrev.Node.Active = isSwitchingAround || currPage > 0;
        buttonNext.Node.Active = isSwitchingAround || currPage < pages.Length - 1;
    }
}
