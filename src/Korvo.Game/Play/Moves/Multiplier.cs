using Game;
using KorvoSolitaire.Levels;
using Widgets;
using static Korvo.Engine.Motion;

namespace KorvoSolitaire;

/// <summary>Shows the gold multiplier and, during a run that pays, what it would be if the run ended now.</summary>
public sealed class Multiplier : Component
{
    static readonly TextStyle Figures = Styles.Number with { FontSize = 42 };

    readonly Label label_Multi = Labels.Plain("", Figures);
    readonly Label label_FutureMulti = Labels.Plain("", Figures with { BottomColor = Color.Hex(0x7dffb5) });
    int lastTenths = -1, lastFutureTenths = -1;

    public Multiplier() =>
        this.With(new Sprite("table/multiplier").Named("Banner"), label_Multi.At(0, 0.05f), label_FutureMulti.At(0, 0.05f));

    static LevelStats stats => GameLogic.currLevel.stats;

    protected override void Started()
    {
        label_FutureMulti.Alpha = 0;
        Tick();
    }

    protected override void Tick()
    {
        // What is still flying here is not shown yet. An undo may have taken it back already.
        int tenths = stats.GetMultiMultipliedBy10();
        Show(label_Multi, Math.Max(10, tenths - FlyingCombo.addingCombo), ref lastTenths);
        if (GameLogic.isCombo)
            Show(label_FutureMulti, tenths + stats.currCombo - LevelStats.RunThreshold, ref lastFutureTenths);
        label_FutureMulti.Alpha = Toward(label_FutureMulti.Alpha, GameLogic.isCombo ? 1 : 0, 2);
        label_Multi.Alpha = 1 - label_FutureMulti.Alpha;
    }

    void Show(Label label, int tenths, ref int shown)
    {
        if (tenths == shown)
            return;
        label.Text = $"×{stats.CalculateMultiString(0, shown = tenths)}";
        Run(NumberDisplay.Bump(label.Node));
    }
}
