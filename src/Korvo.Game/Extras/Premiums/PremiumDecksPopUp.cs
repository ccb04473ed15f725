/*
 * Lets the player choose among card backs 4 to 7 and frames the current one. A click writes
 * Settings.currReverse at once and redraws the frames, while Hide, reached by OK or by closing the
 * window, saves the settings.
 */
using Widgets;

namespace Extras;

/// <summary>The choice of the four painted card backs, which the settings do not offer.</summary>
public sealed class PremiumDecksPopUp : Component
{
    const int FirstBack = 4;

    public readonly PopUp popUp;
    public readonly Node[] picked;

    public PremiumDecksPopUp()
    {
        var backs = Picture.Numbered("cards/backs/back-", 4, FirstBack);
        // Made before the buttons, because Choice puts picked[i] inside button i.
        picked = [.. backs.Select(_ => Panels.Selection(1.98f, 2.82f).Node)];
        popUp = Windows.Create("PremiumDecks", 11, 7, Hide).With(this,
            Labels.Local("PremiumDecksText", Styles.Body, 9.6f, 0.6f).At(0, 2.3f),
            Panels.Inset(9.8f, 3.5f).With(Grid.Row(2.3f).With(backs.Select(Choice))).At(0, 0.1f),
            Buttons.Text("OK", Hide, icon: "ok").At(0, -2.45f));

        Button Choice(Picture back, int i) =>
            Buttons.Bare(() => PickReverse(FirstBack + i), 1.9f, 2.74f, new Sprite(back).Scaled(1.4f), picked[i])
                .Named($"Back {FirstBack + i}");
    }

    public void Show()
    {
        popUp.Show(0);
        PrepareButtons();
    }

    public void PickReverse(int i)
    {
        Settings.currReverse = i;
        PrepareButtons();
    }

    public void Hide()
    {
        Settings.Save();
        popUp.Hide(0);
    }

    void PrepareButtons()
    {
        // With currReverse 6 only picked[2] is active. A back below 4 leaves all four frames off.
        for (int i = 0; i < picked.Length; i++)
            picked[i].Active = Settings.currReverse == FirstBack + i;
    }
}
