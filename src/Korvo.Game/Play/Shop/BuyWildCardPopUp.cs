/*
 * One reusable window confirms the purchase of a special card: Show sets the picture and the text
 * before it opens, and Click_Ok, given to both the window and the button, closes it.
 */
using Widgets;

namespace KorvoSolitaire;

/// <summary>Shows the wild card, joker or quest joker that the player has just bought.</summary>
public sealed class BuyWildCardPopUp : Component
{
    public readonly PopUp popUp;

    readonly Sprite image = new(null, 2.2f, 2.5f) { KeepsShape = true };
    readonly Label text = Labels.Plain("", Styles.Body, 5.8f, 1.2f);

    public BuyWildCardPopUp() => popUp = Windows.Create("ShopThanks", 7, 6.4f, Click_Ok).With(
        this,
        Panels.Glow(3.8f, Palette.Gold).At(0, 1.15f),
        image.At(0, 1.15f),
        text.At(0, -0.85f),
        Buttons.Text("OK", Click_Ok).At(0, -2.2f));

    /// <summary>
    /// The member's name becomes the end of a text key, as in ShopBoughtJoker, so renaming a member
    /// also needs a matching text.
    /// </summary>
    public enum WildCardType { WildCard, Joker, QuestJoker }

    public void Show(Picture picture, WildCardType type)
    {
        image.Picture = picture;
        text.Text = TextManager.GetText($"ShopBought{type}");
        popUp.Show();
    }

    public void Click_Ok()
    {
        SoundManager.Play_Click();
        popUp.Hide();
    }
}
