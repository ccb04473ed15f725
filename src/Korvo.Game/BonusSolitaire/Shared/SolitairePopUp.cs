/*
 * Builds a window with one SolitaireButton for each entry of the variant list that the pop-up type
 * selects. The buttons are made once in list order, so a button's place in the array is its
 * solitaire index. Show recounts the stars, then refreshes the buttons, then opens the window.
 */
using MultiSolitaire;
using Profiles;
using Widgets;

namespace BonusGames;

public enum SolitairePopUpType { Solitaires, CESolitaires, Classics }

/// <summary>The picker of the classics, or of one flow's bonus solitaires.</summary>
public sealed class SolitairePopUp : Component
{
    public readonly PopUp popUp;
    public readonly SolitaireButton[] buttons;

    public SolitairePopUp(SolitairePopUpType popUpType)
    {
        var (titleTag, levelType, flow) = popUpType switch
        {
            SolitairePopUpType.Classics => ("BonusClassics", LevelType.Classic, FlowType.Standard),
            SolitairePopUpType.CESolitaires => ("CEButton5", LevelType.BonusSolitaire, FlowType.Collectors),
            _ => ("BonusGames", LevelType.BonusSolitaire, FlowType.Standard),
        };
        buttons = [.. Variant.ListOf(levelType, flow).Select((_, index) => new SolitaireButton(levelType, flow, index))];
        // Seven buttons or more get a grid of 4 by 3, fewer get 3 by 2. With cells 2.84 wide,
        // three columns make a window of 3 × 2.84 + 1.1 = 9.62.
        var (columns, rows) = buttons.Length > 6 ? (4, 3) : (3, 2);
        var cell = SolitaireButton.Size + new Vector2(0.14f);
        popUp = Windows.Create(titleTag, columns * cell.X + 1.1f, rows * cell.Y + 1.4f, Click_Exit)
            .With(this, new Grid(columns, cell.X, cell.Y).With(buttons).At(0, -0.15f));
    }

    /// <summary>
    /// Goes straight to Launch, past the unlock test that a click makes.
    /// </summary>
    public static void Cheat_StartSolitaire(int index) => SolitaireButton.Launch(
        new(LevelType.BonusSolitaire, SceneType.TitleScreen, ProfileTarget.PopUpType.BonusSolitaire, FlowType.Collectors, index, 0));

    public void Show()
    {
        Profile.current.stats.CalculateAllStars(Profile.current);
        Array.ForEach(buttons, button => button.Refresh());
        popUp.Show();
    }

    public void Click_Exit()
    {
        SoundManager.Play_Click();
        popUp.Hide();
    }

    protected override void Tick()
    {
        if (Constants.CheatsOn && Keys.WentUp(Key.U))
            Array.ForEach(buttons, button => button.Cheat_Unlock());
    }
}
