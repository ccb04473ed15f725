/*
 * Holds the panels for other code to reach, and opens the shop only while play is in its normal
 * state.
 */
using KorvoSolitaire;
using KorvoSolitaire.Cards;
using Widgets;

namespace Game;

/// <summary>The panels round the board.</summary>
public sealed class MainGameUI : Component
{
    public required PanelResource panelGold;
    public required PanelResource panelEmeralds;
    public required ChallengesPanel challengesPanel;
    public required List<AnimateAtStart> anims;
    public required Shop shop;

    /// <summary>
    /// Needs MainGame.instance and its gameUI to be set. Any type but Emerald leads to the gold
    /// panel.
    /// </summary>
    public static Vector3 GetResourcePoint(ResourceType resType)
    {
        var panels = MainGame.instance.gameUI;
        return (resType == ResourceType.Emerald ? panels.panelEmeralds : panels.panelGold).resPoint.WorldPosition;
    }

    public void HideAllPanels() => anims.ForEach(anim => anim.HideAnim());

    public void Click_Shop()
    {
        // In any other state the click is dropped without a sound.
        if (GameLogic.currState != GameState.Normal)
            return;
        SoundManager.Play_Click();
        shop.Show();
    }
}
