/*
 * Counts moves down and turns the gate when the count runs out. MoveMade and PutUndoData both go
 * through Set, which stores the new state and count, then fades to a new panel and, if the state
 * changed, plays the gate's swing. GetImage draws the same things at once, without animation.
 */
using KorvoSolitaire.Undo;
using Widgets;
using static Korvo.Engine.Motion;

namespace KorvoSolitaire.Cards;

/// <summary>A gate that opens and closes every few moves. Its card can be played only while it is open.</summary>
public sealed class Interlacer : MoveCounter
{
    public InterlacerState state;

    /// <summary>Moves left before the gate switches.</summary>
    public int count;
    public int maxCount;

    readonly Sprite animImage = new();
    Node? panel;
    Routine? swing;

    public Interlacer() => Node.Add(animImage);

    public override bool isBlockingCardFromPlaying => state == InterlacerState.Closed;

    public override SerialAddon ToSerialAddon() => new SerialInterlacer(state, count, maxCount);

    public override void PutSerialData(SerialAddon record)
    {
        var gate = (SerialInterlacer)record;
        (state, count, maxCount) = (gate.state, gate.count, gate.maxCount);
    }

    public override void GetImage()
    {
        ShowLowered(isBlockingCardFromPlaying ? 1 : 0);
        ReplacePanel()?.Destroy();
    }

    public override void MoveMade()
    {
        // With maxCount 3 a fresh phase shows 3, 2, 1, and the third move switches the gate and
        // puts the count back to 3.
        if (count > 1)
            Set(state, count - 1);
        else
            Set(isBlockingCardFromPlaying ? InterlacerState.Open : InterlacerState.Closed, maxCount);
    }

    public override AddonUndo GetUndoData() => new UndoInterlacer(this, state, count);

    public override void PutUndoData(AddonUndo snapshot)
    {
        var before = (UndoInterlacer)snapshot;
        if ((before.state, before.count) != (state, count))
            Set(before.state, before.count);
    }

    void Set(InterlacerState newState, int newCount)
    {
        // Compared before the fields are overwritten; ReplacePanel and the swing below then read
        // the new values.
        var switches = newState != state;
        (state, count) = (newState, newCount);
        if (ReplacePanel() is { } old)
        {
            // The old panel moves in front of the new one, which comes into view as the old one
            // fades.
            old.Z -= 0.0002f;
            Run(Animate(3, p => old.Opacity = 1 - p), () => old.Destroy());
        }

        if (!switches)
            return;

        // Two swings at once would both set the picture.
        swing?.Stop();
        swing = Run(Animate(2, p => ShowLowered(isBlockingCardFromPlaying ? p : 1 - p)));
    }

    void ShowLowered(float share)
    {
        var frames = assets.GetAddon_InterlacerAnim();
        // A share of 1 would give an index one past the end, so it is held to the last frame: of 8
        // frames, 0.5 shows index 4 and 1 shows index 7.
        animImage.Picture = frames[Math.Min((int)(share * frames.Length), frames.Length - 1)];
    }

    /// <summary>Puts up a panel with the present state and count, and hands back the one before it.</summary>
    Node? ReplacePanel()
    {
        var old = panel;
        var number = Labels.Plain($"{count}", Styles.Number).At(0, 0.02f, -0.00002f);
        panel = Node.Add(new Node("Panel", new Sprite(assets.GetAddon_InterlacerPanelImage(state)), number).At(0.05f, 0.24f, -0.00002f));
        return old;
    }

    sealed record UndoInterlacer(IAddonUndoSensitive addon, InterlacerState state, int count) : AddonUndo(addon);
}
