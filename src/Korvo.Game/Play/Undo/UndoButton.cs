/*
 * Spends one of the level's undos to take back the last move. Click tests the offer, the game lock
 * and the manager before it charges stats.undosLeft and calls UndoManager.RunUndo, while Tick
 * keeps the count and the fade in step with the level's stats.
 */
using KorvoSolitaire;
using KorvoSolitaire.Levels;
using KorvoSolitaire.Undo;
using Widgets;
using static Korvo.Engine.Motion;

namespace Game;

/// <summary>Takes back the last move, and shows how many undos the level has left.</summary>
public sealed class UndoButton : Component
{
    public readonly Button button;

    readonly Node disabled = new("Disabled", new Sprite("ui/round-grey", 1, 1), Panels.Icon("undo", 0.62f).At(0, 0.02f));
    readonly Label label = Labels.Plain("", Styles.Number with { FontSize = 26 });
    int lastUndosValue = -1;
    float per;

    public UndoButton()
    {
        button = Buttons.Round("undo", Click);
        this.With(button, disabled.At(0, 0, -0.01f), new Node("Count", new Sprite("shop/badge"), label).At(0.33f, -0.31f, -0.02f));
    }

    static LevelStats stats => GameLogic.currLevel.stats;

    static bool isOffered => GameLogic.currState == GameState.Normal && stats.undosLeft > 0 && UndoManager.instance.undosList.Count > 0;

    public void Click()
    {
        // RunUndo returns silently when isUndoAvailable is false, so the test has to come before
        // the charge; otherwise an undo would be paid for and nothing taken back.
        if (!isOffered || GameLogic.isGameLocked || !UndoManager.instance.isUndoAvailable)
            return;

        SoundManager.Play_Click();
        stats.undosLeft--;
        UndoManager.instance.RunUndo();
    }

    public void OnNewBought(int howMany)
    {
        stats.undosLeft += howMany;
        EffectsManager.instance.OnUndoBought(this);
    }

    protected override void Tick()
    {
        if (GameLogic.currLevel == null)
            return;

        if (stats.undosLeft != lastUndosValue)
            label.Text = $"{lastUndosValue = stats.undosLeft}";

        // The button is enabled only once per is exactly 1, so it stays off during the whole fade
        // in either direction.
        MoveToward(ref per, isOffered ? 1 : 0, 2);
        disabled.Opacity = 1 - per;
        button.Enabled = per == 1;
        // The cheat key goes past Click, so it leaves undosLeft as it is.
        if (Constants.CheatsOn && Keys.WentUp(Key.Z))
            UndoManager.instance.RunUndo();
    }
}
