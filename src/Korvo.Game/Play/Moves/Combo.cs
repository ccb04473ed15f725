/*
 * Drives the run through LevelStats and draws it. AddCombo and EndCombo go by what the stats
 * return to know whether a paying run starts or finishes, and only then set off the caption,
 * sounds and counters. Tick reads currCombo afresh instead of being told, so a change made
 * elsewhere shows up too. Of the number itself the component keeps only lastValue, to notice when
 * it changes.
 */
using Game;
using KorvoSolitaire.Levels;
using Profiles;
using Widgets;
using static Korvo.Engine.Motion;

namespace KorvoSolitaire;

/// <summary>Counts the run of cards played without a draw, and shows it in a ring that is full once the run pays.</summary>
public sealed class Combo : Component
{
    const float IdleAlpha = 0.45f;

    public required Caption_Combo comboCaption;
    public Action? onBigComboFinished;

    readonly Label label_Combo = Labels.Plain("0", Styles.Number with { FontSize = 46 });
    readonly Sprite ring = new("table/run-ring") { FillFrom = FillFrom.Clockwise, Fill = 0 };
    readonly Sprite blaze = new("ui/rays", 2.1f, 2.1f) { Cover = Rays.Cover, Color = Palette.Gold.WithAlpha(0) };
    int lastValue;

    public Combo() => this.With(
        blaze.Named("Blaze"),
        new Sprite("table/run-dial").Named("Dial"),
        ring.Named("Ring"),
        label_Combo.At(0, 0.1f),
        Labels.Local("RunLabel", Styles.Light with { FontSize = 18 }, 0.8f, 0.24f).At(0, -0.2f));

    /// <summary>The run is long enough to raise the multiplier.</summary>
    public bool isCombo => stats.currCombo > LevelStats.RunThreshold;

    static LevelStats stats => GameLogic.currLevel.stats;

    public void AddCombo()
    {
        if (stats.AddCombo())
            StartBigCombo();
    }

    public void EndCombo()
    {
        // Read before stats.EndCombo, since the payment below is worked out from the length that
        // the run had.
        int run = stats.currCombo;
        if (run > 0)
            Run(HideOldComboValue());
        if (!stats.EndCombo())
            return;
        stats.combosDone++;
        MainGameSounds.EndCombo();
        // Only the steps beyond the threshold pay: a run of RunThreshold + 3 hands over 3.
        EffectsManager.instance.OnComboMade(run - LevelStats.RunThreshold);
        Profile.current.stats.combosStarted++;
        onBigComboFinished?.Invoke();
    }

    protected override void Tick()
    {
        int run = stats.currCombo;
        label_Combo.Alpha = Toward(label_Combo.Alpha, run > 0 ? 1 : IdleAlpha, 2);
        // Full at RunThreshold + 1, the first length at which isCombo holds. With a threshold of
        // 4, say, a run of 4 fills 4/5 and a run of 5 the whole ring. The 1f also keeps this from
        // being a whole-number division.
        ring.Fill = Toward(ring.Fill, MathF.Min(1, run / (LevelStats.RunThreshold + 1f)), 2.5f);
        blaze.Alpha = Toward(blaze.Alpha, isCombo ? 1 : 0, 3);
        if (blaze.Alpha > 0)
            blaze.Node.Rotation -= 30 * Frame.Delta;
        if (run == lastValue)
            return;
        label_Combo.Text = $"{lastValue = run}";
        Run(NumberDisplay.Bump(label_Combo.Node));
    }

    void StartBigCombo()
    {
        MainGameSounds.ComboStarted();
        comboCaption.Show();
        Sparks.Twinkle(Node.WorldPosition, Sparks.Gold);
    }

    IEnumerable<Wait> HideOldComboValue()
    {
        // The copy fades out with the old number, while label_Combo goes invisible and comes back
        // through Tick.
        var old = Node.Add(Labels.Plain(label_Combo.Text, label_Combo.Style).At(label_Combo.Node.XY));
        label_Combo.Alpha = 0;
        yield return Animate(3, p => old.Alpha = 1 - p);
        old.Node.Destroy();
    }
}
