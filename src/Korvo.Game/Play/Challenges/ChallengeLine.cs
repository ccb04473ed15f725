/*
 * Shows one objective as a box, a tick and a text. Tick rewrites the text when the language
 * changes, and Pass marks both the shared objective and the visible tick as done.
 */
using KorvoSolitaire.Levels;
using Widgets;

namespace KorvoSolitaire;

public sealed class ChallengeLine : Component
{
    public readonly LevelObjective levelObjective;

    readonly Label label;
    readonly Sprite tick;
    string? lastLanguage;

    public ChallengeLine(LevelObjective objective, float width)
    {
        levelObjective = objective;
        label = Labels.Plain("", Styles.Strong with { FontSize = 22 }, width - 0.36f, 0.3f, TextAlign.Left).At(0.18f, 0);
        tick = new Sprite("ui/tick", 0.38f, 0.38f) { Enabled = objective.isDone }.At(0.16f - width / 2, 0.03f);
        this.With(new Sprite("ui/tickbox", 0.29f, 0.29f).At(0.14f - width / 2, 0), tick, label);
    }

    /// <summary>
    /// Glows and sounds on each call, which is why TestObjectives asks isDone first.
    /// </summary>
    public void Pass()
    {
        levelObjective.isDone = tick.Enabled = true;
        EffectsManager.instance.OnObjectivePassed(tick.Node.WorldPosition);
        MainGameSounds.ObjectiveAchieved();
    }

    protected override void Started() => Tick();

    protected override void Tick()
    {
        // lastLanguage starts as null, so the call from Started already fills in the text.
        if (Language.current.prefix is var language && language != lastLanguage)
            (lastLanguage, label.Text) = (language, levelObjective.GetObjectiveString());
    }
}
