/*
 * Offers the backdrops in a window and applies a choice at once, while the window stays open. A
 * click on a tile comes back through OnChosen, which refreshes all the tiles and has the
 * background load the new scene.
 */
using Widgets;

namespace FrontEnd;

/// <summary>The choice of the castle that stands behind the title.</summary>
public sealed class SceneChangerPopUp : Component
{
    /// <summary>
    /// Indices 0 to 8: the title's own castle, the standard castles 1 to 5 and the collectors'
    /// castles 1 to 3.
    /// </summary>
    const int Backdrops = 9;

    public readonly PopUp popup;

    readonly SceneButton[] buttons;

    public SceneChangerPopUp(TitleBackground background)
    {
        buttons = [.. Enumerable.Range(0, Backdrops).Select(index => new SceneButton(index, OnChosen))];
        popup = Windows.Create("TitleScenes", 12.4f, 8.6f, Hide).With(this, new Grid(3, 3.66f, 2.36f).With(buttons).At(0, -0.12f));

        void OnChosen()
        {
            InitButtonsOnShow();
            background.OnSceneChanged();
        }
    }

    public void Show()
    {
        popup.Show(0);
        InitButtonsOnShow();
    }

    public void Hide()
    {
        SoundManager.Play_Click();
        // Choices are written to storage here, once, and not with each click.
        Settings.Save();
        popup.Hide(0);
    }

    public void InitButtonsOnShow() => Array.ForEach(buttons, button => button.OnShow(cheatShow: false));

    public void CheatUnlock() => Array.ForEach(buttons, button => button.OnShow(cheatShow: true));

    protected override void Tick()
    {
        // The covers come back with the next ordinary refresh.
        if (Constants.CheatsOn && Keys.WentUp(Key.C))
            CheatUnlock();
    }
}
