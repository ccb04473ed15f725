/*
 * Presents the offer and leaves the gold to the summary: accepting doubles it there and opens the
 * claim window, while refusing simply continues the summary. Neither click handler hides this
 * window itself.
 */
using FrontEnd;
using Widgets;

namespace Game;

/// <summary>Offers to double the gold that a level's cards have earned.</summary>
public sealed class SummaryDoubleGoldPopUp : Component
{
    public readonly PopUp popUp;

    readonly SummaryPopUp summaryPopUp;

    public SummaryDoubleGoldPopUp(SummaryPopUp summary)
    {
        summaryPopUp = summary;
        popUp = Windows.Create("DoubleGoldTitle", 8.4f, 6).With(this,
            new Sprite("front/gift-purse").At(0, 1.1f),
            Labels.Local("DoubleGoldText", Styles.Body, 7, 1).At(0, -0.7f),
            Buttons.Text("NoThanks", Click_NoThanks, 3.3f, tone: Tone.Secondary).At(-1.8f, -2),
            Buttons.Text("DoubleGoldTake", Click_ShowAdd, 3.3f, icon: "coin").At(1.8f, -2));
    }

    public void Show() => popUp.Show(0);

    public void Click_ShowAdd()
    {
        SoundManager.Play_Click();
        // The doubling happens first, as its result is what the claim window is given.
        ClaimPopUp.ShowClaim(summaryPopUp.MakeGoldDouble());
    }

    public void Click_NoThanks() => summaryPopUp.Click_Continue();
}
