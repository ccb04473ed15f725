/*
 * Builds one row for each catalogue award, once, and lays them out in a scrolling grid of two
 * columns.
 */
using Widgets;

namespace Awards;

/// <summary>Lists every award, and which of them the player holds.</summary>
public sealed class AwardsPopUp : Component
{
    const float Gap = 0.08f;

    public readonly PopUp popup;
    public readonly AwardPanel[] awards = [.. AwardsData.awards.Select(award => new AwardPanel(award))];

    public AwardsPopUp() => popup = Windows.Create("Awards", 12.6f, 8.8f, Click_Exit).With(this,
        Controls.ScrollGrid(2, AwardPanel.Width + Gap, AwardPanel.Height + Gap, 7.3f, awards, out _).At(-0.14f, -0.24f));

    public void Show()
    {
        popup.Show();
        // The rows outlive the window's closing, so each opening reads afresh which awards are
        // held.
        Array.ForEach(awards, panel => panel.OnShow());
    }

    public void Click_Exit()
    {
        SoundManager.Play_Click();
        popup.Hide();
    }
}
