/*
 * Asks whether to buy one quest joker for gold and carries out the purchase. QuestJokersPanel
 * opens it after checking the limit and the gold; Click_Yes pays, adds the joker to the profile
 * and calls the panel back to redraw its cards.
 */
using Profiles;
using Widgets;

namespace Maps;

public sealed class BuySkipperPopUp : Component
{
    public const int Price = 500;

    public readonly PopUp popUp;

    readonly QuestJokersPanel jokersPanel;

    public BuySkipperPopUp(QuestJokersPanel jokersPanel)
    {
        this.jokersPanel = jokersPanel;
        popUp = Windows.Create("QuestJokers", 8.2f, 5).With(this,
            new Sprite("map/quests/joker").At(-2.5f, 0.5f).Scaled(1.25f).Turned(7),
            Labels.Local("QuestBuyQuestion", Styles.Body with { FontSize = 34 }, 4.6f, 1.1f).At(0.9f, 0.95f),
            Panels.Counter("coin", out var price).At(0.9f, -0.15f),
            Buttons.Text("No", Click_No, tone: Tone.Secondary, icon: "close").At(-1.6f, -1.55f),
            Buttons.Text("Yes", Click_Yes, icon: "ok").At(1.6f, -1.55f));
        popUp.events.onEscape = Click_No;
        price.Text = $"{Price}";
    }

    public void Show() => popUp.Show();

    public void Click_Yes()
    {
        var profile = Profile.current;
        // isHiding stops a second click on Yes while the window closes, which would otherwise take
        // 500 gold again for another joker.
        if (popUp.isHiding || profile.powerUps.skippers >= Constants.maxSkippers || !profile.res.CanAfford(Price))
            return;
        SoundManager.Play_Click();
        profile.res.PayWithGold(Price);
        profile.powerUps.AddQuestJoker();
        // Follows AddQuestJoker, because the panel draws as many cards as the profile holds at
        // that moment.
        jokersPanel.AddTheSkipper();
        popUp.Hide();
    }

    public void Click_No()
    {
        SoundManager.Play_Click();
        popUp.Hide();
    }
}
