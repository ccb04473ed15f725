/*
 * Show sets the size of the offer from the number of earlier ones, and both card buttons then go
 * through Give, which adds the cards and closes the window. Replay asks the summary to confirm a
 * restart instead.
 */
using KorvoSolitaire;
using Widgets;

namespace Game;

/// <summary>Offers free cards for the deck, more of them each time. The first offer also has a larger pack.</summary>
public sealed class BuyDeckCards : Component
{
    const int FewestCards = 5, MostCards = 10, PackCards = 8;

    public readonly PopUp popUp;

    readonly Label addText;
    readonly Button buttonSubs;
    int cards;

    public BuyDeckCards() => popUp = Windows.Create("MoreCardsTitle", 8.4f, 6, Click_Back).With(this,
        Panels.Medallion("cards", 1.6f).At(0, 1.35f),
        Labels.Plain("", Styles.Body, 7, 1).At(0, -0.05f).As(out addText),
        new Node("Offers", Grid.Row(3.6f).With(
            Buttons.Text("MoreCardsTake", Click_WatchAdd, 3.3f, icon: "cards"),
            Buttons.Text("MoreCardsPack", Click_Subscribe, 3.3f, icon: "gift").As(out buttonSubs))).At(0, -1.05f),
        Buttons.Text("Replay", Click_Replay, 3.3f, icon: "restart", tone: Tone.Secondary).At(0, -2.1f));

    /// <param name="times">How often the offer has been made before.</param>
    public void Show(int times)
    {
        // One more card per earlier offer, up to the limit: 0 gives 5, 3 gives 8, and 7 gives 10
        // instead of 12.
        cards = Math.Min(FewestCards + times, MostCards);
        addText.Text = TextManager.GetText("Add5CardsForAdd").Replace("#ADD#", $"{cards}", StringComparison.Ordinal);
        // The pack of 8 beats the first offer of 5, but from the fourth offer on the growing one
        // would match or pass it.
        buttonSubs.Node.Active = times == 0;
        popUp.Show(0);
    }

    public static void Click_Replay()
    {
        SoundManager.Play_Click();
        SummaryPopUp.ConfirmRestart();
    }

    public void Click_WatchAdd() => Give(cards);

    public void Click_Subscribe() => Give(PackCards);

    public void Click_Back()
    {
        SoundManager.Play_Click();
        popUp.Hide(0);
    }

    /// <summary>
    /// Click_Back supplies the click sound and the hiding, so the two card buttons need neither.
    /// </summary>
    void Give(int count)
    {
        EffectsManager.instance.OnNewCardsAdded(count, new(0, 3, 0));
        Click_Back();
    }
}
